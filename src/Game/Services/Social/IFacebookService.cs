namespace Tamsolt.Project.Services;

/// <summary>Outlives the scenes. Main thread only; a parameter map is only good for the time of the call.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called when the start has ended, well or not.</param>
    /// <param name="onVisibility">Called with false when the app is put away, and with true when it is back.</param>
    void Start(Action onComplete, Action<bool> onVisibility);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time);
}
