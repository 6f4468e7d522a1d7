/*
 * Shows the paint balance during a level and answers a tap on the brush with either
 * onUsePaintsClick or the out-of-paints toast. It never changes the balance: when a listener pays
 * through the paints controller, onPaints comes back here and animates the counter. While the tap
 * sheet is open, taps on it lead to the same refusal. Showing the panel reads the balance anew,
 * and hiding it clears the toast and the sheet.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The player's paints, and the brush that spends one on the next region.</summary>
public sealed partial class UIEpicColoringPaintsPanel : UIBaseEpicColoringScreen
{
    [Inject] private readonly EpicColoringPaintsController _coloringPaintsController = null!;

    private UIEpicColoringPaintsCountPanel _countsPanel = null!;
    private UIMiniMessagePanel _messagePanel = null!;
    private Button _usePaintsButton = null!;
    private UIEpicColoringPaintsBlockPanel _blockPanel = null!;
    private Transform _paintsIconTargetRectTransform = null!;
    private ParticlesAttractor _particlesAttractor = null!;
    private ParticlesFlight? _flight;

    /// <summary>
    /// Made on first use, because the attractor and the target exist only once BuildLayout has run.
    /// </summary>
    private ParticlesFlight Flight =>
        _flight ??= new(_particlesAttractor.SceneObject, _particlesAttractor, _paintsIconTargetRectTransform);

    /// <summary>Raised only for a player who owns a paint. The level takes the payment.</summary>
    public event Action? onUsePaintsClick;

    /// <summary>
    /// Hiding the panel opens the way to the picture again, so a block has to be set anew after the
    /// next show.
    /// </summary>
    public void SetBlockState(bool active) => _blockPanel.SetOpen(active);

    public void ShowUnavailableMessage(string messageText) => _messagePanel.DoShow(messageText);

    /// <summary>
    /// The position is read once, at the call; a point that moves later is not followed.
    /// </summary>
    public void PlayStars(int count, Transform fromPoint, Action? callback = null) =>
        PlayStars(count, fromPoint.Position, callback);

    /// <summary>Flies paints to the counter. It is only the show: the caller credits them.</summary>
    public void PlayStars(int count, Vector2 fromPosition, Action? callback = null) =>
        Flight.Play(count, fromPosition, callback);

    public void TestPlayStars() => PlayStars(10, Vector2.Zero);

    protected override void OnCreate()
    {
        base.OnCreate();
        _usePaintsButton.onClick += OnUsePaintsButtonClick;
        _blockPanel.onClick += OnFailedUsePaintsButtonClick;
    }

    /// <summary>
    /// Only a ColoringLevelItem reports failed regions; for any other item nothing is subscribed.
    /// </summary>
    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        (levelItem as ColoringLevelItem)?.onImageItemFailed += OnImageItemFailed;
        ShowWhileColorable(levelItem);
    }

    protected override void OnBeforeShow()
    {
        _messagePanel.Hide();
        // Changes that came while the panel was hidden were skipped by OnPaintsChange, so the
        // count is caught up here, without animation.
        UpdateColoringPaints();
        base.OnBeforeShow();
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        // A sheet left open would still be taking the picture's taps at the next show.
        SetBlockState(false);
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _messagePanel.Hide();
        Flight.Land();
    }

    [Inject]
    private void Initialize(EpicColoringPaintsController wallet, UIEpicColoringLevelStartScreen startScreen)
    {
        wallet.onPaints += OnPaintsChange;
        startScreen.onFailedLevelStart += OnFailedLevelStart;
    }

    private void OnUsePaintsButtonClick()
    {
        // Asks for a single paint, the price of one region. The unlimited cheat passes this even
        // at a balance of 0.
        if (!_coloringPaintsController.IsEnoughPaints(1))
        {
            OnFailedUsePaintsButtonClick();
            return;
        }

        VibrationController.Instance.Play(EVibrationType.LightImpact);
        onUsePaintsClick?.Invoke();
    }

    /// <summary>
    /// A level start that fails is answered just like a tap on the brush without paints.
    /// </summary>
    private void OnFailedLevelStart() => OnFailedUsePaintsButtonClick();

    private void OnFailedUsePaintsButtonClick()
    {
        ShowUnavailableMessage(_paintsNotEnoughText);
        VibrationController.Instance.Play(EVibrationType.Warning);
    }

    /// <summary>
    /// Shows the toast alone, without the warning vibration that the other refusals play.
    /// </summary>
    private void OnImageItemFailed(ColoringLevelStageImageItem region) => ShowUnavailableMessage(_paintsNotEnoughText);

    private void OnPaintsChange(int value)
    {
        // A hidden panel skips the animation, since OnBeforeShow sets the count anyway.
        if (IsVisible)
            SetColoringPaints(value, animated: true);
    }

    private void UpdateColoringPaints() => SetColoringPaints(_coloringPaintsController.GetCurrentPaints(), animated: false);

    private void SetColoringPaints(int value, bool animated)
    {
        if (animated)
            _countsPanel.DOSetColoringPaints(value);
        else
            _countsPanel.SetColoringPaints(value);
    }
}
