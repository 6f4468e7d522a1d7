/*
 * Keeps the consent answer in the preferences as the enum's integer, so reordering EConsentState
 * would change what stored answers mean.
 */
namespace Tamsolt.Project.Services;

public sealed class ConsentDataController : IConsentDataController
{
    public void SetConsentState(EConsentState state) =>
        PrefsController.SetInt(EPrefsKey.app_user_consent, (int)state, autoSave: true);

    public EConsentState GetConsentState(EConsentState defaultState) =>
        (EConsentState)PrefsController.GetInt(EPrefsKey.app_user_consent, (int)defaultState);
}
