namespace Tamsolt.Project.Services;

/// <summary>
/// The strip behind the banner, as wide as the window. It stays active while hidden, so that it hears of the banner.
/// </summary>
public sealed class UIAdsBannerBackPanel : UIBaseScreen
{
    private const float BannerHeight = 100;

    private bool _isBannerShowing;

    protected override void BuildLayout()
    {
        // It hangs from the banner's top edge, so as to also fill what a cut-out leaves below the banner.
        var strip = Transform.SafeArea(ESafeAreaSide.BOTTOM).Blocker(Theme.Ink).Transform;
        (strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Anchor.BottomRight, Anchor.Top, new Vector2(0, 3 * BannerHeight));
        StaysActive();
    }

    protected override void OnBecameActive()
    {
        base.OnBecameActive();
        if (AdsController.HasInstance)
        {
            _isBannerShowing = AdsController.Instance.IsBannerAdShowing(EAdPlacement.NONE);
            AdsController.Instance.onAdDisplayed += OnAdDisplayed;
            AdsController.Instance.onAdClosed += OnAdClosed;
        }

        CheckBannerState();
    }

    protected override void OnBecameInactive()
    {
        base.OnBecameInactive();
        if (!AdsController.HasInstance)
            return;

        AdsController.Instance.onAdDisplayed -= OnAdDisplayed;
        AdsController.Instance.onAdClosed -= OnAdClosed;
    }

    private void OnAdDisplayed(EAdType type, EAdPlacement placement)
    {
        if (type == EAdType.BANNER)
            OnBannerShow();
    }

    private void OnAdClosed(EAdType type, EAdPlacement placement)
    {
        if (type == EAdType.BANNER)
            OnBannerHide();
    }

    private void OnBannerShow()
    {
        _isBannerShowing = true;
        CheckBannerState();
    }

    private void OnBannerHide()
    {
        _isBannerShowing = false;
        CheckBannerState();
    }

    private void CheckBannerState()
    {
        if (_isBannerShowing)
            Show(force: true);
        else
            Hide(force: true);
    }
}
