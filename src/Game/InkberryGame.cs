namespace Tamsolt.Project;

/// <summary>The game's entry point, for any host.</summary>
public static class InkberryGame
{
    /// <summary>Opens the first scene. The host then calls <see cref="Runtime.Frame"/>, and disposes the runtime to quit.</summary>
    public static Runtime Start(Host host, GameServices services)
    {
        var runtime = new Runtime(host);
        try
        {
            runtime.Scenes.Boot(
                [new GameServicesInstaller(services), new ProjectInstaller(), new CheatsInstaller()],
                new InitializeScene(), new LoadingScene(), new GameScene());
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }
}
