/*
 * Scales by the display's height alone and shifts the world's origin to mid-screen, reading the
 * display size anew on each call; screen Y still points up, until `View` flips it.
 */
namespace Tamsolt.Engine.Rendering;

/// <summary>Converts between world space and screen pixels. Every camera is centered on the origin and equally tall.</summary>
public static class Projection
{
    public const float WorldHeight = 10;

    /// <summary>
    /// At least 1 pixel of height, so that `ScreenToWorld` never divides by zero; 1080 pixels give
    /// 108 per unit.
    /// </summary>
    private static float PixelsPerUnit => Math.Max(1, Display.Size.Y) / WorldHeight;

    /// <summary>
    /// Scale comes before shift, to agree with `WorldToScreen`.
    /// </summary>
    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + Display.Size / 2;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Size / 2) / PixelsPerUnit;

    public static Vector2 ScreenToLocal(this Transform transform, Vector2 screen) => transform.ToLocal(ScreenToWorld(screen));

    public static Vector2 LocalToScreen(this Transform transform, Vector2 local) => WorldToScreen(transform.ToWorld(local));

    public static Rect ScreenRect(this Transform transform) => transform.WorldRect.Transformed(WorldToScreenMatrix);

    /// <summary>
    /// A transform squashed to zero scale has no inverse, so it contains no point.
    /// </summary>
    public static bool ContainsScreenPoint(this Transform transform, Vector2 screen) =>
        transform.LocalToWorld.GetDeterminant() != 0 && transform.Rect.Contains(transform.ScreenToLocal(screen));
}
