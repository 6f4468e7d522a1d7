namespace Tamsolt.Project.Services;

/// <summary>The remote tunables of ads, named after their keys. Cooldowns are in seconds.</summary>
public interface IAdsConfigs
{
    bool ads_interstitial_disable { get; }

    int ads_interstitial_cooldown { get; }

    int ads_interstitial_min_level { get; }

    /// <summary>How many levels after the minimum every interstitial but the very first has to wait.</summary>
    int ads_interstitial_second_level_interval { get; }

    bool ads_rewarded_disable { get; }

    /// <summary>Holds back interstitials after a rewarded ad. Rewarded ads themselves never wait.</summary>
    int ads_rewarded_cooldown { get; }

    bool ads_banner_disable { get; }

    int ads_banner_min_level { get; }
}
