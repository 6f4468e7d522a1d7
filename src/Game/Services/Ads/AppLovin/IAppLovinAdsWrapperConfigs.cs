/*
 * Adds to the general ad configs what AppLovinAdsWrapper needs; configs without this interface
 * leave the wrapper unstarted.
 */
namespace Tamsolt.Project.Services;

public interface IAppLovinAdsWrapperConfigs : IAdsWrapperConfigs
{
    /// <summary>A secret: never log it.</summary>
    string GetSdkKey { get; }

    string GetInterstitialAdUnitId { get; }

    string GetRewardedAdUnitId { get; }

    string GetBannerAdUnitId { get; }

    EBannerPosition GetBannerPosition { get; }

    Color GetBannerBackColor { get; }
}
