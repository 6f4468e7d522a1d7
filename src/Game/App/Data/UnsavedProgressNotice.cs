namespace Tamsolt.Project.App;

/// <summary>
/// Tells the player once when progress stops being saved, and again when it is saved at last. A scene that comes in
/// between, as after a data wipe, is told anew, since the notice went with the old one.
/// </summary>
public class UnsavedProgressNotice : Component
{
    public const string SavedAgain = "Your progress is saved again.";

    /// <summary>Null while the player knows of no failure.</summary>
    private Scene? _toldUnsavedIn;

    public static string Unsaved(string failure) =>
        $"Your progress can't be saved: {failure}.\nKeep the game open; it will tell you once it's saved.";

    protected override void OnFrame()
    {
        var runtime = Runtime.Current;
        var (failure, scene) = (runtime.Host.Store.SaveFailure, runtime.Scenes.Active);
        if (failure is null ? _toldUnsavedIn is null : _toldUnsavedIn == scene)
            return;

        // The loading screens have no word for it, and the game's scene tells it when it comes.
        if (scene.Container?.TryResolve<UIMessageScreen>() is not { } screen)
            return;

        _toldUnsavedIn = failure is null ? null : scene;
        screen.Show(failure is null ? SavedAgain : Unsaved(failure), force: true);
    }
}
