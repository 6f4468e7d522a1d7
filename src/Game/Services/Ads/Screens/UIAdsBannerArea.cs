/*
 * Keeps a layout area clear of the banner by re-anchoring its transform. Refresh takes a snapshot
 * of screen size, orientation and banner state, and when it changed or the call is forced,
 * GetSafeArea works out the free rectangle and ApplySafeArea anchors to it. Frames poll without
 * force, while activation and the follower's banner events force a refresh.
 */
namespace Tamsolt.Project.Services;

/// <summary>Anchors itself to the screen above the banner. Unlike a <see cref="UISafeAreaPanel"/> it knows no cut-outs.</summary>
public sealed class UIAdsBannerArea : Component
{
    private readonly AdsBannerFollower _banner;
    private IAdsController? _adsController;
    private Rect _lastSafeArea;
    /// <summary>
    /// This and the next two fields hold the snapshot of the last refresh, against which each frame
    /// is compared.
    /// </summary>
    private Vector2 _lastScreenSize;
    private ScreenOrientation _lastOrientation;
    private bool _isBannerShowing;

    public UIAdsBannerArea() => _banner = new AdsBannerFollower(this, OnAdDisplayed, OnAdClosed, OnBannerShow, OnBannerHide);

    /// <summary>False keeps the full width.</summary>
    public bool ConformX { get; init; } = true;

    /// <summary>False keeps the full height.</summary>
    public bool ConformY { get; init; } = true;

    public bool Logging { get; init; }

    /// <summary>In screen pixels.</summary>
    public Rect SafeArea => _lastSafeArea;

    [Inject]
    public void Initialize(IAdsController adsController)
    {
        _adsController = adsController;
        _banner.Follow(adsController);
    }

    protected override void OnFirstFrame() => Refresh(true);

    protected override void OnBecameActive() => Refresh(true);

    protected override void OnFrame() => Refresh(false);

    /// <summary>
    /// Detaches the handlers, or the controller would keep calling a component that has been torn
    /// down.
    /// </summary>
    protected override void OnTeardown() => _banner.Stop();

    private void OnAdDisplayed(EAdType type, EAdPlacement placement) => _banner.Hear(type, true);

    private void OnAdClosed(EAdType type, EAdPlacement placement) => _banner.Hear(type, false);

    private void OnBannerShow() => Refresh(true);

    private void OnBannerHide() => Refresh(true);

    private void Refresh(bool force)
    {
        // NONE asks about a banner at any placement. Before a controller is injected, no banner
        // counts as showing.
        var state = (Display.Size, DisplayInfo.Orientation, _adsController?.IsBannerAdShowing(EAdPlacement.NONE) ?? false);
        if (!force && state == (_lastScreenSize, _lastOrientation, _isBannerShowing))
            return;

        (_lastScreenSize, _lastOrientation, _isBannerShowing) = state;
        ApplySafeArea(GetSafeArea());
    }

    /// <summary>
    /// With a 50-unit banner at density 2 and a canvas scale of 1.5, the offset is 50 * 2 * 1.5 =
    /// 150 pixels. On a 1080 by 1920 screen the area then starts at y = 150 and is 1770 high.
    /// </summary>
    private Rect GetSafeArea() => Rect.Between(new Vector2(0, GetBannerOffset()), Display.Size);

    private float GetBannerOffset()
    {
        if (!_isBannerShowing)
            return 0;

        var height = CalculateBannerHeight();
        Trace($"UIAdsBannerArea -> GetBannerOffset -> offsetY = {height}");
        // Without a canvas above it there is no scale to apply, so the canvas units are used as
        // pixels.
        if (SceneObject.GetInParents<Canvas>() is not { } canvas)
            return height;

        Trace($"UIAdsBannerArea -> GetBannerOffset -> canvas.scaleFactor = {canvas.ScaleFactor}");
        return AdsBanner.ToPixels(height, canvas);
    }

    private int CalculateBannerHeight() => AdsBanner.ToCanvasUnits(_adsController?.GetBannerHeight() ?? 0);

    private void ApplySafeArea(Rect area)
    {
        var screen = Display.Size;
        // Stored before the two Conform switches widen the area, so SafeArea still leaves out the
        // banner when ConformY is false.
        _lastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = screen.X };
        if (!ConformY)
            area = area with { Y = 0, Height = screen.Y };
        Transform.AnchorToScreenArea(area, screen);
        var (name, x, y, w, h) = (SceneObject.Name, area.X, area.Y, area.Width, area.Height);
        Trace($"New safe area applied to {name}: x={x}, y={y}, w={w}, h={h} on full extents w={screen.X}, h={screen.Y}");
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until Logging is known to be on, and lets
    /// numbers be written the same way in every culture.
    /// </summary>
    private void Trace(FormattableString message)
    {
        if (Logging)
            Log.Info(FormattableString.Invariant(message));
    }
}
