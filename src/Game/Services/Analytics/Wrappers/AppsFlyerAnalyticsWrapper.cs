/*
 * Loads its settings and starts its service when the bus starts, then counts as ready at once
 * without waiting for an activation. The game's events stop at the empty OnEvent.
 */
namespace Tamsolt.Project.Services;

/// <summary>Starts its service, which is to get none of the game's events.</summary>
public sealed class AppsFlyerAnalyticsWrapper : BaseAnalyticsWrapper
{
    private const string SDK_OBJECT_PATH_ANDROID = "config/analytics/appsflyer";

    [Inject(Optional = true)] private readonly IAppsFlyerService? _service = null;

    private AnalyticsHost? _instance;

    protected override void InitializeWrapper()
    {
        base.InitializeWrapper();
        _instance ??= Runtime.Current.Assets.LoadConfig<AnalyticsHost>(SDK_OBJECT_PATH_ANDROID);
        _service?.Start(_instance);
        OnInitialized();
    }

    /// <summary>
    /// Overrides the base method that both queues and sends, so events are neither held nor passed
    /// on.
    /// </summary>
    protected override void OnEvent(IAnalyticsEventData eventData)
    {
    }

    protected override void SendEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        _service?.ReportEvent(name, ConvertData(parameters), time);

    /// <summary>
    /// Invariant formatting makes the texts independent of the device's language: 1.5 becomes
    /// "1.5", not "1,5".
    /// </summary>
    private static Dictionary<string, string> ConvertData(IReadOnlyDictionary<string, object> parameters) =>
        parameters.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));
}
