/*
 * Tells which of three kinds of ad are switched on.
 */
namespace Tamsolt.Project.Services;

public interface IAdsWrapperConfigs
{
    bool IsInterstitialAdEnable { get; }

    bool IsRewardedAdEnable { get; }

    bool IsBannerEnable { get; }
}
