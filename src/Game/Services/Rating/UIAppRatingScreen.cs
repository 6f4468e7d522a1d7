/*
 * Runs the rating dialog from the first star tap to the report. A star's tap goes through
 * OnStarItemButtonClick to SetStars, which keeps the chosen index and swaps the muted "Rate"
 * button for the live one. The live button passes the score to OnRate, which may open the store
 * step and reports the score, and then hides the screen. The muted button only flashes the hint,
 * and the close buttons hide the screen and report a skip. The hint has one sequence at a time,
 * held in _hintPanelSequence.
 */
namespace Tamsolt.Project.Services;

/// <summary>Asks for stars. Only a good score leads on to the store.</summary>
public sealed partial class UIAppRatingScreen : UIBaseScreen
{
    /// <summary>
    /// Star indices start at 0, so -1 lies below them: it lights no star and counts as no choice in
    /// SetStars.
    /// </summary>
    private const int NoStar = -1;
    private const float HintFadeTime = 0.25f;
    private const float HintHoldTime = 1;

    /// <summary>
    /// Both injected members are optional, and OnRate copes with either being absent.
    /// </summary>
    [Inject(Optional = true)] private readonly AppRatingController? _appRatingController = null;
    [Inject(Optional = true)] private readonly IAppRatingConfig? _appRatingConfig = null;

    private UIAppRatingStarItem[] _starItems = [];
    private Button _rateButton = null!;
    private Button _rateInactiveButton = null!;
    private Button _closeButton = null!;
    private Button[] _closeButtons = [];
    private CanvasGroup _hintCanvasGroup = null!;
    private int _currentStarIndex = NoStar;
    private Sequence? _hintPanelSequence;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rateButton.onClick += OnRateButtonClick;
        _rateInactiveButton.onClick += OnRateUnavailableButtonClick;
        foreach (var button in _closeButtons.Append(_closeButton))
            button.onClick += OnCloseButtonClick;
        foreach (var star in _starItems)
            star.onButtonClick += OnStarItemButtonClick;
    }

    protected override void OnBeforeShow()
    {
        // Clears the choice and the hint of an earlier showing before the player can see them.
        SetStars(NoStar);
        HideHintPanel(animated: false);
        base.OnBeforeShow();
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        AppRatingAnalyticsController.Instance.app_rate_us_show();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        // Ends the fade that OnRateButtonClick may have started just before hiding, and leaves the
        // hint at zero alpha.
        HideHintPanel(animated: false);
    }

    protected override void SetButtonsState(bool value)
    {
        foreach (var button in (Button[])[_rateButton, _rateInactiveButton, _closeButton, .. _closeButtons])
            button.Interactable = value;
    }

    private void OnStarItemButtonClick(UIAppRatingStarItem item) => SetStars(Array.IndexOf(_starItems, item));

    private void SetStars(int value)
    {
        // Lights the chosen star and those before it: a value of 2 lights indices 0, 1 and 2,
        // which makes three stars, while -1 lights none.
        foreach (var (index, star) in _starItems.Index())
            star.SetActive(value >= index);
        _rateButton.SceneObject.SetActive(value >= 0);
        _rateInactiveButton.SceneObject.SetActive(value < 0);
        _currentStarIndex = value;
    }

    private void OnRateButtonClick()
    {
        // Turned off before anything else, so that another tap during the hiding does not rate
        // again or count as a skip.
        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // Turns the index into a score from 1 to 5. This button shows only once SetStars has had
        // an index of 0 or more, so the score is not 0 here.
        OnRate(_currentStarIndex + 1);
        HideHintPanel(animated: true);
        DoHide();
    }

    private void OnRate(int stars)
    {
        // With a good score of 4, a 3 is only reported while a 4 also opens the next step. Without
        // a config any score opens it. The report below is sent either way.
        if (_appRatingConfig is null || stars >= _appRatingConfig.app_rate_us_good_score)
            _appRatingController?.Show();
        AppRatingAnalyticsController.Instance.app_rate_us_rate(stars);
    }

    private void OnRateUnavailableButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.Warning);
        ShowHintPanel();
    }

    private void OnCloseButtonClick()
    {
        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
        AppRatingAnalyticsController.Instance.app_rate_us_skip();
    }

    private void ShowHintPanel()
    {
        // Drops the running sequence first: on quick taps two of them would pull the same alpha in
        // different directions.
        _hintPanelSequence.SafeKill();
        _hintPanelSequence = new Sequence(this)
            .Append(_hintCanvasGroup.TweenAlpha(1, HintFadeTime))
            .AppendInterval(HintHoldTime)
            .Append(_hintCanvasGroup.TweenAlpha(0, HintFadeTime));
    }

    private void HideHintPanel(bool animated)
    {
        // Needed for both ways, as a hint still in its hold or fade would otherwise go on changing
        // the alpha.
        _hintPanelSequence.SafeKill();
        if (animated)
            _hintPanelSequence = new Sequence(this).Append(_hintCanvasGroup.TweenAlpha(0, HintFadeTime));
        else
            _hintCanvasGroup.SetFade(0);
    }
}
