namespace Tamsolt.Project.Services;

/// <summary>
/// Lets an outside data flow start once the player has consented: when consent is settled with an acceptance, or later,
/// when the player accepts from the settings. Without a consent controller it starts at once.
/// </summary>
/// <param name="onAccepted">Called once at most.</param>
/// <param name="onWithheld">Called whenever consent is settled, or answered again, without an acceptance.</param>
public sealed class ConsentGate : IDisposable
{
    private readonly ConsentController? _consentController;
    private readonly Action _onAccepted;
    private readonly Action? _onWithheld;
    private bool _isOpen;

    public ConsentGate(ConsentController? consentController, Action onAccepted, Action? onWithheld = null)
    {
        (_consentController, _onAccepted, _onWithheld) = (consentController, onAccepted, onWithheld);
        if (consentController is not null)
        {
            consentController.onInitialized += Check;
            consentController.onSetUserConsent += OnSetUserConsent;
        }

        Check();
    }

    public void Dispose()
    {
        if (_consentController is null)
            return;

        _consentController.onInitialized -= Check;
        _consentController.onSetUserConsent -= OnSetUserConsent;
    }

    private void OnSetUserConsent(EConsentState state) => Check();

    private void Check()
    {
        if (_isOpen)
            return;

        if (_consentController is null or { IsAccepted: true })
        {
            _isOpen = true;
            _onAccepted();
        }
        else if (_consentController.IsInitialized)
        {
            _onWithheld?.Invoke();
        }
    }
}
