/*
 * Runs the edit step, which starts and ends with the level's onEditMode. At the start the screen
 * shows and the edit panel gets the stage's current image. While the image is moved, the bin takes
 * the place of the accept button. A drop in the bin resets the stage and then follows the same
 * path as the accept button. That path only raises onAccept: its listeners turn edit mode off, and
 * the event this causes hides the screen.
 */
namespace Tamsolt.Project.Levels;

/// <summary>The edit step: the player places what they drew and accepts it, or drops it in the bin to draw again.</summary>
public sealed partial class UILevelImageEditScreen : UIBaseScreen
{
    private const float SettleTime = 0.25f;

    /// <summary>Seconds after a gesture at which the accept button starts to invite the player on.</summary>
    private const float PulseDelay = 3;

    [Inject] private readonly GameConfigs _gameConfigs = null!;

    private UILevelStageImageEditPanel _editablePanel = null!;
    private Button _backButton = null!;
    private Button _acceptButton = null!;
    private Transform _acceptButtonPanel = null!;
    private CanvasGroup _acceptButtonCanvasGroup = null!;
    private Transform _removePanel = null!;
    private CanvasGroup _removeButtonCanvasGroup = null!;
    private IEditableLevelStageItem? _currentLevelStageItem;
    private Sequence? _buttonsShowSequence;
    private Tween? _shakeAcceptButtonSequence;

    /// <summary>The edit step is over, by the accept button or by a drop on the remove zone.</summary>
    public event Action? onAccept;

    [Inject]
    public void Initialize(LevelsController levelsController) => levelsController.onLevelItemSet += OnLevelItemSet;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize(_editablePanel);
        _acceptButton.onClick += OnAcceptButtonClick;
        _backButton.onClick += OnBackButtonClick;
        ResetSelected(hide: false);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // A fade left over from the last time would go on changing the alphas that are set next.
        _buttonsShowSequence.SafeKill();
        (_acceptButtonCanvasGroup.Alpha, _removeButtonCanvasGroup.Alpha) = (1, 0);
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        // The setting belongs to the whole game, so OnBeforeHide turns it off again.
        Runtime.Current.Input.MultiTouchEnabled = true;
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        StopShakeAcceptButton();
        Runtime.Current.Input.MultiTouchEnabled = false;
    }

    private void Initialize(UILevelStageImageEditPanel panel)
    {
        panel.onBeginMove += OnSelectedItemBeginMove;
        panel.onEndMove += OnSelectedItemEndMove;
        panel.onBeginEdit += OnSelectedItemBeginEdit;
        panel.onEndEdit += OnSelectedItemEndEdit;
    }

    private void OnLevelItemSet(int levelIndex, ILevelItem? level)
    {
        ResetSelected(hide: true);
        _currentLevelStageItem = null;
        if (level is not IEditableLevelItem editable)
            return;

        // The level's Initialize clears onEditMode and onEditImageClick, so the level must be
        // initialized before it is set here.
        editable.onLevelStageSet += OnLevelStageItemSet;
        editable.onActive += OnLevelActiveMode;
        editable.onEditMode += OnLevelEditMode;
        editable.onEditImageClick += OnEditImageClick;
    }

    /// <summary>
    /// A stage that can't be edited is stored as null, and the edit step then starts with no image.
    /// </summary>
    private void OnLevelStageItemSet(ILevelStageItem? stage) => _currentLevelStageItem = stage as IEditableLevelStageItem;

    /// <summary>
    /// Either value ends the selection and hides the screen.
    /// </summary>
    private void OnLevelActiveMode(ILevelItem level, bool active) => ResetSelected(hide: true);

    private void OnLevelEditMode(IEditableLevelItem level, bool mode)
    {
        ResetSelected(hide: false);
        if (!mode)
        {
            // One accept can lead here twice, since both the level and EditableGameController turn
            // the mode off. A second call has to be harmless.
            DoHide();
            return;
        }

        DoShow();
        SetLevelStageImageItem(_currentLevelStageItem?.GetCurrentStageImageItem as IEditableLevelStageImageItem);
    }

    private void OnEditImageClick(IEditableLevelStageItem stage, IEditableLevelStageImageItem image)
    {
        if (!_gameConfigs.GetCanEditPreviousStages)
            return;

        SetLevelStageImageItem(image);
        // The stage changes along with the image, so a drop in the bin resets the stage this image
        // belongs to and not the latest one.
        _currentLevelStageItem = stage;
    }

    private void SetLevelStageImageItem(IEditableLevelStageImageItem? image)
    {
        _editablePanel.SetLevelStageImageItem(image);

        // Letting go of an image is of use only when another can be picked.
        _backButton.SceneObject.SetActive(image is not null && _gameConfigs.GetCanEditPreviousStages);
    }

    private void ResetSelected(bool hide)
    {
        _backButton.SceneObject.SetActive(false);
        _editablePanel.SetLevelStageImageItem(null, force: true);
        if (hide)
            Hide();
    }

    private void OnBackButtonClick() => SetLevelStageImageItem(null);

    private void OnAcceptButtonClick()
    {
        // A second click while the screen fades out would send the game on twice.
        if (!IsVisible)
            return;

        StopShakeAcceptButton();
        // Saved on the first accept only, as later ones find the flag set.
        if (!PrefsController.GetBool(EPrefsKey.game_tutor_accept_complete, false))
            PrefsController.SetBool(EPrefsKey.game_tutor_accept_complete, true, autoSave: true);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        onAccept?.Invoke();
    }

    private void OnSelectedItemBeginMove(IEditableLevelStageImageItem image, Vector2 position) =>
        CrossFadeButtons(showRemove: true);

    private void OnSelectedItemEndMove(IEditableLevelStageImageItem image, Vector2 position)
    {
        // The drop is judged by the panel's LiftPosition. The position passed in serves only to
        // settle the image.
        if (_removePanel.ContainsScreenPoint(_editablePanel.LiftPosition))
        {
            // The panel lets go of the image before the stage is reset.
            ResetSelected(hide: false);
            _currentLevelStageItem?.ResetComplete(animated: true);
            // A drop in the bin therefore also sets the tutor flag, vibrates and raises onAccept,
            // and its listeners find the stage already reset.
            OnAcceptButtonClick();
        }
        else
        {
            // The image settles in the same quarter of a second in which the buttons change back.
            _editablePanel.DoPosition(position, clamp: true, SettleTime);
        }

        // Needed after a drop in the bin too, or the accept button would stay faded out.
        CrossFadeButtons(showRemove: false);
    }

    private void OnSelectedItemBeginEdit(IEditableLevelStageImageItem image) => StopShakeAcceptButton();

    /// <summary>
    /// Each gesture starts the wait afresh. If a new one begins after 2 seconds, the pulse comes no
    /// sooner than 3 seconds after that one ends.
    /// </summary>
    private void OnSelectedItemEndEdit(IEditableLevelStageImageItem image) => DoShakeAcceptButton(PulseDelay);

    private void CrossFadeButtons(bool showRemove)
    {
        // Two fades at once would pull the same alphas in opposite directions.
        _buttonsShowSequence.SafeKill();
        _buttonsShowSequence = new Sequence(this)
            .Append(_acceptButtonCanvasGroup.TweenAlpha(showRemove ? 0 : 1, SettleTime))
            .Join(_removeButtonCanvasGroup.TweenAlpha(showRemove ? 1 : 0, SettleTime));
    }

    private void DoShakeAcceptButton(float delay)
    {
        StopShakeAcceptButton();
        _shakeAcceptButtonSequence = _acceptButtonPanel.TweenScale(1.25f, 1).WithEase(Ease.InOutSine).WithDelay(delay).Yoyo();
    }

    private void StopShakeAcceptButton()
    {
        _shakeAcceptButtonSequence.SafeKill();
        // A stopped pulse can leave the button at any size up to 1.25, so its scale is put back
        // here.
        _acceptButtonPanel.LocalScale = Vector2.One;
    }
}
