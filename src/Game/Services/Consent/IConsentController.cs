namespace Tamsolt.Project.Services;

public interface IConsentController
{
    /// <summary>Consent is settled. Analytics and the social platform start only if it was given.</summary>
    event Action? onInitialized;

    event Action<EConsentState>? onSetUserConsent;

    bool IsInitialized { get; }

    EConsentState ConsentState { get; }

    void SetUserConsentState(EConsentState state);
}
