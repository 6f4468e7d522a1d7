namespace Tamsolt.Project.Services;

public class AdsCheatsView
{
    public bool IsDisableAds { get; set; }

    public bool IsDisableRewardedAds { get; set; }

    public bool IsDisableBannerAds { get; set; }

    public bool IsCheatRewardedAds { get; set; }
}
