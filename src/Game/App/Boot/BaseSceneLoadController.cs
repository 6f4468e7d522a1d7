namespace Tamsolt.Project.App;

/// <summary>Loads the next scene in build order, and holds it back until its own progress has run to the end.</summary>
public abstract class BaseSceneLoadController
{
    /// <summary>Logged when a scene is loaded and its progress starts to fill the rest of the way.</summary>
    public const string FillingMessage = "Loaded; the progress fills.";

    /// <summary>Logged when the progress has filled and the scene may open.</summary>
    public const string FilledMessage = "The progress has filled.";

    [Inject] private readonly RoutinesController _routinesController = null!;

    public void LoadNextScene(Action? loadCallback = null, Action? finishCallback = null) =>
        LoadScene(Runtime.Current.Scenes.Active.BuildIndex + 1, loadCallback, finishCallback);

    public void LoadScene(int scene, Action? loadCallback = null, Action? finishCallback = null) =>
        _routinesController.StartGlobalRoutine(LoadSceneRoutine(scene, loadCallback, finishCallback));

    protected virtual void OnProgress(float progress) { }

    private IEnumerator<Wait> LoadSceneRoutine(int scene, Action? loadCallback, Action? finishCallback)
    {
        var load = Runtime.Current.Scenes.LoadAsync(scene);
        load.AllowActivation = false;

        var progress = 0f;
        while (progress < SceneLoad.ReadyProgress)
        {
            OnProgress(progress = load.Progress);
            yield return Wait.Frame;
        }

        loadCallback?.Invoke();
        Log.Info($"{GetType().Name} -> LoadSceneRoutine -> {FillingMessage}");

        // Unscaled, or a restart while game time is frozen would never get past this.
        while (progress < 1)
        {
            OnProgress(progress = Math.Min(1, progress + Time.UnscaledDelta));
            yield return Wait.Frame;
        }

        Log.Info($"{GetType().Name} -> LoadSceneRoutine -> {FilledMessage}");
        load.AllowActivation = true;
        while (!load.IsDone)
            yield return Wait.Frame;
        finishCallback?.Invoke();
    }
}
