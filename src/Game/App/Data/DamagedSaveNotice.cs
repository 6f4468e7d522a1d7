namespace Tamsolt.Project.App;

/// <summary>Tells the player, once in a run, why their progress is gone and where the old file is.</summary>
public class DamagedSaveNotice : IInitializable
{
    public void Initialize()
    {
        if (Runtime.Current.Host.Store.DamagedCopy is not null)
            Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Container?.TryResolve<UIMessageScreen>() is not { } screen)
            return;

        Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        var copy = Path.GetFileName(Runtime.Current.Host.Store.DamagedCopy);
        screen.Show(
            $"Your saved game could not be read, so we are starting afresh.\nThe old file is kept as {copy}.", force: true);
    }
}
