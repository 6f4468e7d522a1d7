namespace Tamsolt.Project.Services;

/// <summary>
/// The strip behind the banner, as wide as the window. It stays active while hidden, so that it hears of the banner.
/// </summary>
public sealed class UIAdsBannerBackPanel : UIBaseScreen
{
    private readonly AdsBannerFollower _banner;

    public UIAdsBannerBackPanel() => _banner = new AdsBannerFollower(this, OnAdDisplayed, OnAdClosed, OnBannerShow, OnBannerHide);

    protected override void BuildLayout()
    {
        // It hangs from the banner's top edge, so as to also fill what a cut-out leaves below the banner.
        var strip = Transform.SafeArea(ESafeAreaSide.BOTTOM).Blocker(Theme.Ink).Transform;
        var depth = 3 * AdsBanner.GetCanvasHeight(isTablet: false);
        (strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Anchor.BottomRight, Anchor.Top, new Vector2(0, depth));
        StaysActive();
    }

    protected override void OnBecameActive()
    {
        base.OnBecameActive();
        _banner.Follow(AdsBannerFollower.SceneAdsController);
        CheckBannerState();
    }

    protected override void OnBecameInactive()
    {
        base.OnBecameInactive();
        _banner.Stop();
    }

    private void OnAdDisplayed(EAdType type, EAdPlacement placement) => _banner.Hear(type, true);

    private void OnAdClosed(EAdType type, EAdPlacement placement) => _banner.Hear(type, false);

    private void OnBannerShow() => CheckBannerState();

    private void OnBannerHide() => CheckBannerState();

    private void CheckBannerState()
    {
        if (_banner.IsBannerShowing)
            Show(force: true);
        else
            Hide(force: true);
    }
}
