namespace Tamsolt.Project;

/// <summary>
/// The outside services that a host supplies. Each is bound for the whole run as the type of its property, and stays the
/// host's to dispose. One that is left null is not bound.
/// </summary>
public sealed record GameServices
{
    public INetworkStatus? Network { get; init; }

    public IShareSheet? ShareSheet { get; init; }

    public IHaptics? Haptics { get; init; }

    public IRemoteConfigSource? RemoteConfig { get; init; }

    public IAdMediation? Ads { get; init; }

    public IAppMetricaService? AppMetrica { get; init; }

    public IAppsFlyerService? AppsFlyer { get; init; }

    public IFacebookService? Facebook { get; init; }

    public IPlatformAnalyticsService? PlatformAnalytics { get; init; }

    public IAppStore? AppStore { get; init; }

    public IBrowser? Browser { get; init; }
}
