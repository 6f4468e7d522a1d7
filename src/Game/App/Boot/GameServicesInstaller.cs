namespace Tamsolt.Project.App;

/// <summary>Binds each service that the host supplied as the type of its <see cref="GameServices"/> property.</summary>
public class GameServicesInstaller(GameServices services) : Installer
{
    public override void InstallBindings()
    {
        foreach (var property in typeof(GameServices).GetProperties())
        {
            if (property.GetValue(services) is { } service)
                Container.BindInstance(service).As(property.PropertyType);
        }
    }
}
