/*
 * Runs one fullscreen ad from show to destruction and tells its owner of clicks, an earned reward
 * and the final hide through the report callback. Showing sets the mode: a rewarded card starts
 * with the close button and a countdown routine, while other types start as finished. The end of
 * the countdown swaps in the finish button and reports the reward. Both buttons lead to Close.
 */
namespace Tamsolt.Desktop.Services;

/// <summary>One fullscreen ad. It can be closed at any time; a rewarded one pays when its countdown has run out.</summary>
public sealed partial class AdCard(AdUnit unit, Poster poster, Action<AdReport> report) : UIBaseScreen
{
    public const int RewardSeconds = 3;

    private Button _posterButton = null!;
    private Button _closeButton = null!;
    private Button _finishButton = null!;
    private Label _countdownText = null!;
    private Slider _countdownBar = null!;
    private Routine? _countdown;

    public EAdType Type => unit.Type;

    protected override void OnCreate()
    {
        base.OnCreate();
        _posterButton.onClick += () => report(new AdReport(unit, EAdReport.CLICKED));
        _closeButton.onClick += Close;
        _finishButton.onClick += Close;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        SetFinished(Type != EAdType.REWARDED);
        if (Type == EAdType.REWARDED)
            _countdown = StartRoutine(CountDown());
    }

    /// <summary>The second tap of a double tap on the button that called the ad must not close it.</summary>
    protected override void SetButtonsState(bool value) => _closeButton.Interactable = _finishButton.Interactable = value;

    private IEnumerator<Wait> CountDown()
    {
        var start = Time.UnscaledElapsed;
        // Each second is measured from the one start time, so slow frames don't add up. At 1.4
        // seconds elapsed, second is 2, the text shows 3 - 2 + 1 = 2 and the bar stands at about
        // 0.47.
        for (var second = 1; second <= RewardSeconds; second++)
        {
            _countdownText.Text = $"Reward in {RewardSeconds - second + 1}";
            while (Time.UnscaledElapsed - start < second)
            {
                _countdownBar.Value = (float)(Time.UnscaledElapsed - start) / RewardSeconds;
                yield return Wait.Frame;
            }
        }

        (_countdownBar.Value, _countdownText.Text) = (1, "Reward earned!");
        SetFinished(true);
        report(new AdReport(unit, EAdReport.REWARDED) { Reward = ("reward", 1) });
    }

    private void SetFinished(bool isFinished)
    {
        _finishButton.SceneObject.SetActive(isFinished);
        _closeButton.SceneObject.SetActive(!isFinished);
    }

    private void Close()
    {
        // Stopped before hiding, so a card closed early can't go on to report a reward; null when
        // no countdown was started.
        _countdown?.Stop();
        DoHide(force: false, () =>
        {
            SceneObject.Destroy();
            report(new AdReport(unit, EAdReport.HIDDEN));
        });
    }
}
