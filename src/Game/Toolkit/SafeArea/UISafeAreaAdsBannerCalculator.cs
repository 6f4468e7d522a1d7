/*
 * Turns the banner's height into an inset at the bottom or top of the screen. While the component
 * is active, a follower watches the scene's ads controller; the two ad events are handed back to
 * it through Hear. OnBannerChange raises the flag that makes the panel ask for the insets again.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Keeps clear of the banner while one is showing.</summary>
public sealed class UISafeAreaAdsBannerCalculator : BaseSafeAreaPanelCalculator
{
    private const int ClearanceUnits = 1;

    private readonly bool _bannerOnBottom;
    private readonly AdsBannerFollower _banner;
    private Canvas? _canvas;

    public UISafeAreaAdsBannerCalculator(ESafeAreaSide sides = ESafeAreaSide.ALL, bool bannerOnBottom = true)
        : base(sides)
    {
        _bannerOnBottom = bannerOnBottom;
        _banner = new AdsBannerFollower(this, OnAdDisplayed, OnAdClosed, OnBannerChange, OnBannerChange);
    }

    protected override void OnBecameActive()
    {
        base.OnBecameActive();
        _banner.Follow(AdsBannerFollower.SceneAdsController);
    }

    protected override void OnBecameInactive()
    {
        base.OnBecameInactive();
        _banner.Stop();
    }

    protected override Insets CalculateSafeAreaOffsets(Vector2 screenSize)
    {
        // With no banner or no ads controller all insets are zero, which gives the strip back to
        // the panel.
        if (!_banner.IsBannerShowing || AdsBannerFollower.SceneAdsController is not { } adsController)
            return default;

        // One unit of clearance above the strip, so that no row of the panel's pixels is shared with the banner's.
        var height = AdsBanner.ToCanvasUnits(adsController.GetBannerHeight()) + ClearanceUnits;
        _canvas ??= SceneObject.GetInParents<Canvas>();
        // Insets are fractions, so a strip of 120 pixels on a screen 2400 pixels high gives 0.05.
        var offset = AdsBanner.ToPixels(height, _canvas) / screenSize.Y;
        return _bannerOnBottom ? new Insets(Bottom: offset) : new Insets(Top: offset);
    }

    private void OnAdDisplayed(EAdType adType, EAdPlacement placement) => _banner.Hear(adType, true);

    private void OnAdClosed(EAdType adType, EAdPlacement placement) => _banner.Hear(adType, false);

    private void OnBannerChange() => _needUpdate = true;
}
