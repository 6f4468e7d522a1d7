namespace Tamsolt.Project.Services;

/// <summary>Keeps the platform's analytics switched off until the bus starts, since it would otherwise start by itself.</summary>
public sealed class PlatformAnalyticsWrapper : BaseAnalyticsWrapper
{
    [Inject(Optional = true)] private readonly IPlatformAnalyticsService? _service = null;

    public override void Initialize()
    {
        base.Initialize();
        _service?.IsEnabled = false;
        _service?.StartsAtLaunch = false;
    }

    protected override void InitializeWrapper()
    {
        base.InitializeWrapper();
        _service?.IsEnabled = true;
        _service?.ResumeInitialization();
        OnInitialized();
    }

    protected override void SendEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        _service?.RecordEvent(name, parameters, time);
}
