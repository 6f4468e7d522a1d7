using System.Text.Json;

namespace Tamsolt.Project.Services;

public sealed class AppRatingConfig : IAppRatingConfig
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    public int app_rate_us_good_score => _remoteConfigController.GetInt(ERemoteConfigKey.app_rate_us_good_score);

    public bool app_rate_us_show_native_if_available =>
        _remoteConfigController.GetBool(ERemoteConfigKey.app_rate_us_show_native_if_available);

    public int[]? app_rate_us_levels
    {
        get
        {
            var text = _remoteConfigController.GetString(ERemoteConfigKey.app_rate_us_levels);
            try
            {
                return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<int[]>(text);
            }
            catch (JsonException exception)
            {
                Log.Exception(exception);
                return null;
            }
        }
    }
}
