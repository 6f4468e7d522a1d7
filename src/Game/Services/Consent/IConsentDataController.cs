/*
 * Stores the consent answer and reads it back, with a caller's default for when there is none.
 */
namespace Tamsolt.Project.Services;

public interface IConsentDataController
{
    void SetConsentState(EConsentState state);

    EConsentState GetConsentState(EConsentState defaultState);
}
