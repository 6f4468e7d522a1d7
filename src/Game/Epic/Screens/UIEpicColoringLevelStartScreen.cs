/*
 * Puts a button under a picture that can be colored, and sets the picture active when it is
 * tapped. Serving a level subscribes to its activation and shows the screen; the tap then asks for
 * at least one paint and activates the item, whose onActive event leads the inherited handler to
 * hide the screen. A player without paint gets onFailedLevelStart instead, and the picture stays
 * at rest.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Offers to begin, or go on with, the picture that is being looked at.</summary>
public sealed class UIEpicColoringLevelStartScreen : UIBaseEpicColoringScreen
{
    [Inject] private readonly EpicColoringPaintsController _coloringPaintsController = null!;
    [Inject] private readonly GameController _gameController = null!;

    private Button _playButton = null!;

    /// <summary>The player has no paint to start with.</summary>
    public event Action? onFailedLevelStart;

    protected override void BuildLayout()
    {
        var place = Transform.AddChild("Place").Sized(0, 0).At(Anchor.Center, 0, EpicLayout.UnderPictureY);
        _playButton = place.Button("Color", Theme.Primary, "brush", 460);
        Fades();
        Pops(place);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onActive += OnLevelItemActive;
        if (_epicColoringLevelsContainer.CanBeColored(levelItem.GetLevelConfig))
            DoShow();
    }

    /// <summary>
    /// The pulse is settled at each showing, because the number of paints may have changed since
    /// the last one.
    /// </summary>
    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        CheckPulseButtonAnimation();
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = value;

    private void CheckPulseButtonAnimation()
    {
        if (_coloringPaintsController.IsEnoughPaints(1))
            PlayPulseButtonAnimation();
        else
            StopPulseButtonAnimation();
    }

    private void PlayPulseButtonAnimation() => _playButton.Pulse.SetPlaying(true);

    private void StopPulseButtonAnimation() => _playButton.Pulse.SetPlaying(false);

    /// <summary>
    /// A null LevelItem fails the pattern too, so a tap with no picture served does nothing, just
    /// like one on a picture already active.
    /// </summary>
    private void OnPlayButtonClick()
    {
        // The mode's start ends by putting the picture to rest, which would leave it without this button.
        if (LevelItem is not { IsActive: false } || _gameController.IsStarting)
            return;

        // Leaves before the item is touched, so the button stays up for another try once paints
        // are bought.
        if (!_coloringPaintsController.IsEnoughPaints(1))
        {
            onFailedLevelStart?.Invoke();
            return;
        }

        VibrationController.Instance.Play(EVibrationType.LightImpact);
        LevelItem.SetActive(true, false);
    }
}
