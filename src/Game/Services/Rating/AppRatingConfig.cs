/*
 * Reads the rating tunables from the remote config at each access and caches nothing here, so a
 * changed remote value is seen at the next read.
 */
namespace Tamsolt.Project.Services;

public sealed class AppRatingConfig : IAppRatingConfig
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    public int app_rate_us_good_score => _remoteConfigController.GetInt(ERemoteConfigKey.app_rate_us_good_score);

    public bool app_rate_us_show_native_if_available =>
        _remoteConfigController.GetBool(ERemoteConfigKey.app_rate_us_show_native_if_available);

    public int[]? app_rate_us_levels => _remoteConfigController.GetJson<int[]>(ERemoteConfigKey.app_rate_us_levels);
}
