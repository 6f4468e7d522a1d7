/*
 * Reports events whose parameter values are all strings, so callers must convert numbers and other
 * objects first.
 */
namespace Tamsolt.Project.Services;

public interface IAppsFlyerService
{
    void Start(AnalyticsHost host);

    void ReportEvent(string name, IReadOnlyDictionary<string, string> parameters, DateTimeOffset time);
}
