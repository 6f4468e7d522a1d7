namespace Tamsolt.Project.App;

public class InitializeController : BaseSceneLoadController
{
    /// <summary>The subscription ends with the scene's relay.</summary>
    [Inject]
    public void Initialize(LifecycleEventsController lifecycle) => lifecycle.onLateStart += OnLateStart;

    private void OnLateStart() => LoadNextScene();
}
