namespace Tamsolt.Project.Toolkit;

/// <summary>Loads assets for the current scene. One that is missing or broken is delivered as null.</summary>
public class ResourcesController : AutoCreateSingleton<ResourcesController>
{
    private readonly Dictionary<string, Loading> _loadings = [];

    private static AssetLibrary Assets => Runtime.Current.Assets;

    public static string RemoveExtension(string path) => path[..^Path.GetExtension(path.AsSpan()).Length];

    public T? LoadAsset<T>(string path) where T : class => Assets.Load<T>(RemoveExtension(path));

    /// <summary>Calls back at the end of a frame. A second load of a path that is still loading joins the first.</summary>
    public void LoadAsset<T>(string path, Action<string, T?>? callback) where T : class
    {
        path = RemoveExtension(path);
        if (!_loadings.TryGetValue(path, out var loading))
            _loadings[path] = loading = new Loading(StartRoutine(LoadAssetRoutine<T>(path)), []);
        loading.Callbacks.Add(asset => callback?.Invoke(path, asset as T));
    }

    /// <summary>Nobody who waits for the path, given without its extension, is called back.</summary>
    public void StopLoadAsset(string path)
    {
        if (_loadings.Remove(path, out var loading))
            loading.Routine.Stop();
    }

    public void UnloadUnusedAssets() => Assets.UnloadUnused();

    protected override void OnTeardown()
    {
        base.OnTeardown();
        UnloadUnusedAssets();
    }

    private IEnumerator<Wait> LoadAssetRoutine<T>(string path) where T : class
    {
        var load = Assets.LoadAsync<T>(path);

        // Always a frame at least, so that a run replays the same however fast the other thread is.
        do
            yield return Wait.Frame;
        while (!load.IsCompleted);
        yield return Wait.EndOfFrame;

        _loadings.Remove(path, out var loading);
        foreach (var callback in loading!.Callbacks)
            Log.Guard<object?>(load.Result, callback);
    }

    private sealed record Loading(Routine Routine, List<Action<object?>> Callbacks);
}
