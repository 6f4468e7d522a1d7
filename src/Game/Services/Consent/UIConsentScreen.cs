/*
 * Asks the player for consent and offers the terms and privacy pages. Show and DoShow keep the
 * callback and the time option before the base class starts showing, since OnBeforeShow reads that
 * option. Accepting reports ACCEPTED through the callback and hides the screen. Game time, if it
 * is to stop, is held from OnBeforeShow until OnAfterHide or OnTeardown, whichever comes first.
 */
namespace Tamsolt.Project.Services;

public sealed partial class UIConsentScreen(ConsentLinks links) : UIBaseScreen, IConsentScreen
{
    [Inject(Optional = true)] private readonly ITimeScaleController? _timeScaleController = null;
    [Inject(Optional = true)] private readonly IBrowser? _browser = null;

    private readonly string _termsUrl = links.TermsUrl;
    private readonly string _privacyUrl = links.PrivacyUrl;
    private Button _acceptButton = null!;
    private Button _termsButton = null!;
    private Button _privacyButton = null!;
    private Action<EConsentState>? _setConsentStateCallback;
    private bool _stopTime;
    /// <summary>
    /// True while this screen is the one holding time, so that its Stop is matched by a single
    /// Play.
    /// </summary>
    private bool _holdsTime;

    public void Show(Action<EConsentState>? callback, bool stopTime, bool force)
    {
        (_setConsentStateCallback, _stopTime) = (callback, stopTime);
        Show(force);
    }

    public void DoShow(Action<EConsentState>? callback, bool stopTime, bool force, Action? onShowCallback)
    {
        (_setConsentStateCallback, _stopTime) = (callback, stopTime);
        DoShow(force, onShowCallback);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _acceptButton.onClick += OnAcceptButtonClick;
        _termsButton.onClick += OnTermsButtonClick;
        _privacyButton.onClick += OnPrivacyButtonClick;
    }

    /// <summary>The freeze would outlive a scene that ends under the open screen.</summary>
    protected override void OnTeardown() => HoldTime(false);

    protected override void OnBeforeShow()
    {
        CheckLinksButtons();
        base.OnBeforeShow();
        HoldTime(_stopTime);
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        HoldTime(false);
    }

    protected override void SetButtonsState(bool value) =>
        _acceptButton.Interactable = _termsButton.Interactable = _privacyButton.Interactable = value;

    private void HoldTime(bool value)
    {
        // Acts only on a change. With stopTime set, showing sends Stop, hiding sends Play, and a
        // later teardown sends nothing because _holdsTime is already false; without stopTime
        // neither is sent.
        if (value && !_holdsTime)
            _timeScaleController?.Stop(false);
        else if (!value && _holdsTime)
            _timeScaleController?.Play(false);
        _holdsTime = value;
    }

    private void CheckLinksButtons()
    {
        _termsButton.SceneObject.SetActive(_termsUrl.Length > 0);
        _privacyButton.SceneObject.SetActive(_privacyUrl.Length > 0);
    }

    private void OnAcceptButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // Guarded so that an exception in the callback does not keep DoHide from running, which
        // would leave the screen up and time stopped.
        Log.Guard(() => _setConsentStateCallback?.Invoke(EConsentState.ACCEPTED));
        DoHide();
    }

    private void OnTermsButtonClick() => OpenLink(_termsUrl);

    private void OnPrivacyButtonClick() => OpenLink(_privacyUrl);

    private void OpenLink(string url)
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // OpenLink is an extension method that accepts null, so without a browser the click opens
        // nothing.
        _browser.OpenLink(url);
    }
}
