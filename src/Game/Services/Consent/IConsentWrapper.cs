namespace Tamsolt.Project.Services;

/// <summary>Whoever settles consent at the start. It reports once.</summary>
public interface IConsentWrapper
{
    event Action<EConsentState>? onSetUserConsent;

    EConsentState ConsentState { get; }
}
