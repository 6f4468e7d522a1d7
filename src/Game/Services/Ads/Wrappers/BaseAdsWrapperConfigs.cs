/*
 * Holds one on/off switch for each of three kinds of ad, false by default and read through the
 * interface's properties.
 */
namespace Tamsolt.Project.Services;

public abstract class BaseAdsWrapperConfigs : IAdsWrapperConfigs
{
    private readonly bool _isInterstitialAdEnable = false;
    private readonly bool _isRewardedAdEnable = false;
    private readonly bool _isBannerEnable = false;

    public bool IsInterstitialAdEnable => _isInterstitialAdEnable;

    public bool IsRewardedAdEnable => _isRewardedAdEnable;

    public bool IsBannerEnable => _isBannerEnable;
}
