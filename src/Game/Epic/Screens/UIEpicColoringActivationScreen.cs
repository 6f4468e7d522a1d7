/*
 * Runs the invite's showing and hiding: the samples are filled before the base prepares the
 * screen, and the skip button, which closes like the close button, pulses after a delay until the
 * screen has hidden.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The one invite to the epic mode.</summary>
public sealed partial class UIEpicColoringActivationScreen() : UIBaseActivationScreen(EGameType.EPIC_COLORING)
{
    private readonly float _skipButtonShowDelay = 1;

    private Button _skipButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _skipButton.onClick += OnCloseButtonClick;
    }

    protected override void OnBeforeShow()
    {
        ShowSamples();
        base.OnBeforeShow();
        PlaySkipButtonAnimation();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        StopSkipButtonAnimation();
    }

    protected override void SetButtonsState(bool value)
    {
        // The skip button is this class's own, so it is switched here beside the base's buttons.
        base.SetButtonsState(value);
        _skipButton.Interactable = value;
    }

    private void PlaySkipButtonAnimation() => _skipButton.Pulse.PlayAfter(_skipButtonShowDelay);

    private void StopSkipButtonAnimation() => _skipButton.Pulse.SetPlaying(false);
}
