/*
 * Derives facts about the display anew on each read, so a resize shows at once. A square display
 * counts as portrait, because landscape needs the width to exceed the height.
 */
namespace Tamsolt.Project.Toolkit;

public static class DisplayInfo
{
    private const float BaseDpi = 160;

    public static (int Width, int Height, int RefreshRate) GetResolution =>
        ((int)Display.Size.X, (int)Display.Size.Y, Runtime.Current.TargetFrameRate);

    public static ScreenOrientation Orientation =>
        Display.Size.X > Display.Size.Y ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>Canvas units to a density-independent unit.</summary>
    public static int Density => (int)MathF.Round(Display.Dpi / BaseDpi);
}
