namespace Tamsolt.Project.Services;

/// <param name="consentScreenResourcesPath">Empty for a game without a consent screen.</param>
public class ConsentInstaller(string consentScreenResourcesPath) : Installer
{
    private readonly string _consentScreenResourcesPath = consentScreenResourcesPath;

    public override void InstallBindings()
    {
        Container.Bind<ConsentController>();
        Container.Bind<ConsentDataController>();
        if (_consentScreenResourcesPath.Length > 0)
            BindUI();
    }

    private void BindUI()
    {
        Container.Bind<ConsentScreenController>().Lazy();
        Container.BindFactory<UIConsentScreen>(ResourcesController.RemoveExtension(_consentScreenResourcesPath));
    }
}
