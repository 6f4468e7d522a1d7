namespace Tamsolt.Project.Toolkit;

/// <summary>Keeps clear of the banner while one is showing.</summary>
public sealed class UISafeAreaAdsBannerCalculator(ESafeAreaSide sides = ESafeAreaSide.ALL, bool bannerOnBottom = true)
    : BaseSafeAreaPanelCalculator(sides)
{
    private readonly bool _bannerOnBottom = bannerOnBottom;
    private bool _isBannerShowing;
    private Canvas? _canvas;

    protected override void OnBecameActive()
    {
        base.OnBecameActive();
        if (!AdsController.HasInstance)
            return;

        _isBannerShowing = AdsController.Instance.IsBannerAdShowing(EAdPlacement.NONE);
        AdsController.Instance.onAdDisplayed += OnAdDisplayed;
        AdsController.Instance.onAdClosed += OnAdClosed;
    }

    protected override void OnBecameInactive()
    {
        base.OnBecameInactive();
        if (!AdsController.HasInstance)
            return;

        AdsController.Instance.onAdDisplayed -= OnAdDisplayed;
        AdsController.Instance.onAdClosed -= OnAdClosed;
    }

    protected override Insets CalculateSafeAreaOffsets(Vector2 screenSize)
    {
        if (!_isBannerShowing || !AdsController.HasInstance)
            return default;

        var height = AdsController.Instance.GetBannerHeight() * DisplayInfo.Density + 1;
        _canvas ??= SceneObject.GetInParents<Canvas>();
        var offset = height * (_canvas?.ScaleFactor ?? 1) / screenSize.Y;
        return _bannerOnBottom ? new Insets(Bottom: offset) : new Insets(Top: offset);
    }

    private void OnAdDisplayed(EAdType adType, EAdPlacement placement) => Follow(adType, true);

    private void OnAdClosed(EAdType adType, EAdPlacement placement) => Follow(adType, false);

    private void Follow(EAdType adType, bool isShowing)
    {
        if (adType == EAdType.BANNER)
            (_isBannerShowing, _needUpdate) = (isShowing, true);
    }
}
