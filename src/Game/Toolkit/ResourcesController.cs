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

    /// <summary>Like a load, but of a fresh copy that belongs to the caller.</summary>
    public void CreateAsset<T>(string path, Action<T?> callback) where T : class =>
        StartRoutine(AwaitRoutine(Assets.CreateAsync<T>(RemoveExtension(path)), callback));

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

    private static IEnumerator<Wait> AwaitRoutine<T>(Task<T> load, Action<T> callback)
    {
        // Always a frame at least, so that a run replays the same however fast the other thread is.
        do
            yield return Wait.Frame;
        while (!load.IsCompleted);
        yield return Wait.EndOfFrame;
        callback(load.Result);
    }

    private IEnumerator<Wait> LoadAssetRoutine<T>(string path) where T : class => AwaitRoutine(Assets.LoadAsync<T>(path), asset =>
    {
        _loadings.Remove(path, out var loading);
        foreach (var callback in loading!.Callbacks)
            Log.Guard<object?>(asset, callback);
    });

    private sealed record Loading(Routine Routine, List<Action<object?>> Callbacks);
}
