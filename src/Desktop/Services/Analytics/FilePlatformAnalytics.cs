/*
 * Queues platform analytics events for their file, subject to two switches and to whether
 * initialization was resumed.
 */
namespace Tamsolt.Desktop.Services;

internal sealed class FilePlatformAnalytics(AnalyticsFolder folder) : IPlatformAnalyticsService
{
    private const EAnalyticsFile Service = EAnalyticsFile.platform;

    private bool _isResumed;

    public bool IsEnabled { get; set; } = true;

    public bool StartsAtLaunch { get; set; } = true;

    public void ResumeInitialization()
    {
        _isResumed = true;
        folder.Open(Service);
    }

    public void RecordEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time)
    {
        // With StartsAtLaunch false, events that come before ResumeInitialization are dropped, not
        // kept for later; IsEnabled set to false drops them in either case.
        if (IsEnabled && (StartsAtLaunch || _isResumed))
            folder.Write(Service, name, parameters, time);
    }
}
