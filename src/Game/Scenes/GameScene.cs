namespace Tamsolt.Project.Scenes;

/// <summary>The scene that the whole game is played in.</summary>
public sealed class GameScene : SceneDefinition
{
    public const int BuildIndex = 2;

    /// <summary>
    /// Binding order is the order in which listeners hear of an event: whatever counts a finished level comes before the
    /// screens that show the count. An installer gets its screens by <see cref="Scene.Find{T}"/>.
    /// </summary>
    protected override IEnumerable<Installer> Installers(Scene scene)
    {
        var assets = Runtime.Current.Assets;

        // The toolkit.
        yield return new GlobalInstaller();
        yield return new SettingsInstaller();
        yield return new VibrationInstaller();
        yield return new RemoteConfigInstaller(
            assets.LoadConfig<RemoteConfigConfigs>("config/remote-environments"),
            assets.LoadConfig<RemoteConfigDefault>("config/remote-defaults"));

        // Outside services: consent, analytics, social, ads, rating.

        // The app shell.
        yield return new AppInstaller();

        // Level play: configs, the game's controllers, input screens.

        // Hints and the free gift.

        // Ranks.

        // Chapters.

        // The daily event.

        // Epic coloring.
    }
}
