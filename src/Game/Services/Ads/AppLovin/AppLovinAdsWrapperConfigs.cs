/*
 * Keeps the network's key, ad unit ids and banner look in readonly fields and hands them out
 * through IAppLovinAdsWrapperConfigs. Implementing that interface is what makes AppLovinAdsWrapper
 * accept these configs and start the service with them.
 */
namespace Tamsolt.Project.Services;

public sealed class AppLovinAdsWrapperConfigs : BaseAdsWrapperConfigs, IAppLovinAdsWrapperConfigs
{
    private readonly string _sdkKey = "";
    private readonly string _interstitialAdUnitId = "";
    private readonly string _rewardedAdUnitId = "";
    private readonly string _bannerAdUnitId = "";
    private readonly EBannerPosition _bannerPosition = EBannerPosition.BOTTOM_CENTER;
    private readonly Color _bannerBackColor = Color.White;

    public string GetSdkKey => _sdkKey;

    public string GetInterstitialAdUnitId => _interstitialAdUnitId;

    public string GetRewardedAdUnitId => _rewardedAdUnitId;

    public string GetBannerAdUnitId => _bannerAdUnitId;

    public EBannerPosition GetBannerPosition => _bannerPosition;

    public Color GetBannerBackColor => _bannerBackColor;
}
