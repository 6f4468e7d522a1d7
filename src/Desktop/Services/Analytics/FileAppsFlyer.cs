/*
 * Queues AppsFlyer events for that service's file in the analytics folder; Start only has the file
 * made, and events don't wait for it.
 */
namespace Tamsolt.Desktop.Services;

internal sealed class FileAppsFlyer(AnalyticsFolder folder) : IAppsFlyerService
{
    private const EAnalyticsFile Service = EAnalyticsFile.appsflyer;

    public void Start(AnalyticsHost host) => folder.Open(Service);

    public void ReportEvent(string name, IReadOnlyDictionary<string, string> parameters, DateTimeOffset time) =>
        folder.Write(Service, name, parameters, time);
}
