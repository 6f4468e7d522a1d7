/*
 * Stands in for the Facebook service by queuing its events to the analytics folder. Start also
 * adds a component to the persistent scene, which turns the app's pauses into visibility calls.
 */
using System.Collections.ObjectModel;

namespace Tamsolt.Desktop.Services;

/// <summary>App events go to one file, and the social platform's activations to another.</summary>
internal sealed class FileFacebook(AnalyticsFolder folder) : IFacebookService
{
    public bool IsInitialized { get; private set; }

    public void Start(Action onComplete, Action<bool> onVisibility)
    {
        IsInitialized = true;
        Runtime.Current.Scenes.Persistent.Add(new SceneObject("Social")).Add(new VisibilityWatcher(onVisibility));
        folder.Open(EAnalyticsFile.facebook);
        // Called before Start returns, with IsInitialized already true.
        onComplete();
    }

    public void ActivateApp() => folder.Write(EAnalyticsFile.social, "activate_app", ReadOnlyDictionary<string, object>.Empty);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        folder.Write(EAnalyticsFile.facebook, name, parameters, time);

    private sealed class VisibilityWatcher(Action<bool> onVisibility) : Component
    {
        /// <summary>
        /// The callback takes visibility, so the flag is inverted: a pause gives false.
        /// </summary>
        protected override void OnAppPause(bool isPaused) => onVisibility(!isPaused);
    }
}
