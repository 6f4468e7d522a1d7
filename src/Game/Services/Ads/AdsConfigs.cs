/*
 * Exposes the remote ad settings that AdsConditionsController checks. Every read asks
 * RemoteConfigController again, so a value changed there counts from the next check.
 */
namespace Tamsolt.Project.Services;

public sealed class AdsConfigs : IAdsConfigs
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    public bool ads_interstitial_disable => _remoteConfigController.GetBool(ERemoteConfigKey.ads_interstitial_disable);

    public int ads_interstitial_cooldown => _remoteConfigController.GetInt(ERemoteConfigKey.ads_interstitial_cooldown);

    /// <summary>
    /// Inclusive: the level index equal to this value already qualifies.
    /// </summary>
    public int ads_interstitial_min_level => _remoteConfigController.GetInt(ERemoteConfigKey.ads_interstitial_min_level);

    /// <summary>
    /// Added to the minimum level once an interstitial has been seen.
    /// </summary>
    public int ads_interstitial_second_level_interval =>
        _remoteConfigController.GetInt(ERemoteConfigKey.ads_interstitial_second_level_interval);

    public bool ads_rewarded_disable => _remoteConfigController.GetBool(ERemoteConfigKey.ads_rewarded_disable);

    /// <summary>
    /// Delays interstitials after a rewarded ad, not the next rewarded ad.
    /// </summary>
    public int ads_rewarded_cooldown => _remoteConfigController.GetInt(ERemoteConfigKey.ads_rewarded_cooldown);

    public bool ads_banner_disable => _remoteConfigController.GetBool(ERemoteConfigKey.ads_banner_disable);

    public int ads_banner_min_level => _remoteConfigController.GetInt(ERemoteConfigKey.ads_banner_min_level);
}
