namespace Tamsolt.Project.Services;

public interface IConsentController
{
    /// <summary>Consent is settled: analytics and the social platform may start.</summary>
    event Action? onInitialized;

    event Action<EConsentState>? onSetUserConsent;

    bool IsInitialized { get; }

    EConsentState ConsentState { get; }

    void SetUserConsentState(EConsentState state);
}
