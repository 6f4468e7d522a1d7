namespace Tamsolt.Project.Services;

/// <summary>The platform's own analytics. A parameter map is only good for the time of the call.</summary>
public interface IPlatformAnalyticsService
{
    bool IsEnabled { get; set; }

    /// <summary>While false, the service waits for <see cref="ResumeInitialization"/>.</summary>
    bool StartsAtLaunch { get; set; }

    void ResumeInitialization();

    void RecordEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time);
}
