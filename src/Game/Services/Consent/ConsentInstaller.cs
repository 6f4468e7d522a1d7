/*
 * Binds the consent controller and its data store, and adds the consent screen's controller and
 * factory only when a resource path is given.
 */
namespace Tamsolt.Project.Services;

/// <param name="consentScreenResourcesPath">Empty for a game without a consent screen.</param>
public class ConsentInstaller(string consentScreenResourcesPath) : Installer
{
    private readonly string _consentScreenResourcesPath = consentScreenResourcesPath;

    public override void InstallBindings()
    {
        BindControllers();
        BindData();
        BindUI();
    }

    private void BindControllers() => Container.Bind<ConsentController>();

    private void BindData() => Container.Bind<ConsentDataController>();

    private void BindUI()
    {
        if (_consentScreenResourcesPath.Length == 0)
            return;

        Container.Bind<ConsentScreenController>().Lazy();
        // Assets are keyed without a file extension, as UIConsentScreen.ResourcePath shows, so an
        // extension in the configured path is removed before the lookup.
        Container.BindFactory<UIConsentScreen>(ResourcesController.RemoveExtension(_consentScreenResourcesPath));
    }
}
