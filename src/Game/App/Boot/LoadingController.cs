/*
 * Starts loading the next scene when the lifecycle relay raises onStart, and hands each progress
 * value from the base class on to the subscribers of onProgress.
 */
namespace Tamsolt.Project.App;

public class LoadingController : BaseSceneLoadController, IDisposable
{
    /// <summary>From 0 to 1; it reaches 1 before the next scene opens.</summary>
    public event Action<float>? onProgress;

    [Inject]
    public void Initialize(LifecycleEventsController lifecycle) => lifecycle.onStart += OnStart;

    public void Dispose()
    {
        // The relay may be gone before this is disposed, and then there is nothing to unsubscribe
        // from.
        if (LifecycleEventsController.HasInstance)
            LifecycleEventsController.Instance.onStart -= OnStart;
    }

    protected override void OnProgress(float progress) => onProgress?.Invoke(progress);

    private void OnStart() => LoadNextScene();
}
