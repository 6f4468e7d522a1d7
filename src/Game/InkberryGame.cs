namespace Tamsolt.Project;

/// <summary>The game's entry point, for any host.</summary>
public static class InkberryGame
{
    /// <summary>
    /// Opens the first scene. The host then calls <see cref="Runtime.Frame"/>, and disposes the runtime to quit.
    /// </summary>
    /// <param name="mainScene">What the loading screen leads to, if not the game.</param>
    public static Runtime Start(Host host, GameServices services, SceneDefinition? mainScene = null)
    {
        var runtime = new Runtime(host);
        try
        {
            ScratchAssets.Define(runtime.Assets);
            runtime.Scenes.Boot(
                [new GameServicesInstaller(services), new ProjectInstaller(), new CheatsInstaller()],
                new InitializeScene(), new LoadingScene(), mainScene ?? new GameScene());
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }
}
