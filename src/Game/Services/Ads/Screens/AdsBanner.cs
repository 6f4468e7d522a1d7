namespace Tamsolt.Project.Services;

/// <summary>
/// How tall the banner stands. The service measures it in density-independent units; on the screen it is that many times
/// the display's density in canvas units, so a phone's banner stands 100 units tall at 320 dpi.
/// </summary>
public static class AdsBanner
{
    private const int PhoneHeight = 50;
    private const int TabletHeight = 90;

    /// <summary>In density-independent units.</summary>
    public static int GetHeight(bool isTablet) => isTablet ? TabletHeight : PhoneHeight;

    /// <summary>In canvas units.</summary>
    public static int GetCanvasHeight(bool isTablet) => ToCanvasUnits(GetHeight(isTablet));

    public static int ToCanvasUnits(int height) => height * DisplayInfo.Density;

    /// <summary>In screen pixels, as the canvas of the view that asks scales them.</summary>
    public static float ToPixels(int canvasUnits, Canvas? canvas) => canvasUnits * (canvas?.ScaleFactor ?? 1);
}
