/*
 * Settles the player's consent and announces it to the game. Initialize takes the answer from the
 * consent wrapper, at once if it already has one and otherwise when its event comes; with no
 * wrapper, consent settles immediately and the state stays as it is. Each answer goes through
 * SetUserConsentState, which keeps it, hands it to the data controller and then raises
 * onSetUserConsent.
 */
namespace Tamsolt.Project.Services;

public sealed class ConsentController : IConsentController, IInitializable, IDisposable
{
    [Inject(Optional = true)] private readonly IConsentWrapper? _consentWrapper = null;
    [Inject(Optional = true)] private readonly IConsentDataController? _consentDataController = null;

    public event Action? onInitialized;

    public event Action<EConsentState>? onSetUserConsent;

    public bool IsInitialized { get; private set; }

    public EConsentState ConsentState { get; private set; }

    /// <summary>
    /// Data may leave the device: consent is settled and was given, or there is no consent source and so nobody to ask.
    /// </summary>
    public bool IsAccepted => IsInitialized
        && (ConsentState == EConsentState.ACCEPTED || (_consentWrapper is null && ConsentState == EConsentState.NONE));

    public void Initialize()
    {
        if (_consentWrapper is null)
            OnInitialized();
        else
            Initialize(_consentWrapper);
    }

    public void Dispose() => _consentWrapper?.onSetUserConsent -= OnSetConsentByWrapper;

    public void SetUserConsentState(EConsentState state)
    {
        Log.Info($"ConsentController -> SeUserConsentState -> value = '{state}'");
        // Set before the event is raised, because handlers such as ConsentGate read IsAccepted
        // instead of the event's argument.
        ConsentState = state;
        _consentDataController?.SetConsentState(state);
        onSetUserConsent?.Invoke(state);
    }

    private void Initialize(IConsentWrapper wrapper)
    {
        wrapper.onSetUserConsent += OnSetConsentByWrapper;
        // An answer given before the subscription is picked up here, since its event has already
        // passed.
        if (wrapper.ConsentState != EConsentState.NONE)
            OnSetConsentByWrapper(wrapper.ConsentState);
    }

    private void OnSetConsentByWrapper(EConsentState state)
    {
        // The state comes first, so that IsAccepted is right when onInitialized handlers read it.
        // For the first answer, onSetUserConsent is therefore raised while IsInitialized is still
        // false.
        SetUserConsentState(state);
        OnInitialized();
    }

    private void OnInitialized()
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }
}
