using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Chooses the layers that are drawn and the color behind them. Overlay canvases are drawn on screen regardless.
/// </summary>
public sealed class Camera : Component
{
    public LayerMask CullingMask { get; set => Change(ref field, value); } = LayerMask.Everything;

    public Color BackgroundColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>False for a camera that only takes pictures.</summary>
    public bool DrawsToScreen { get; init; } = true;

    /// <summary>
    /// Draws what the camera sees in a box of screen pixels into a new image, <paramref name="zoom"/> times as fine.
    /// </summary>
    public SKImage Render(Rect screenBox, float zoom = 1) => Runtime.Current.Renderer.Capture(ViewOf(screenBox, zoom));

    /// <summary>
    /// Like <see cref="Render"/>, for a picture that is shown a frame later at the soonest: what the camera sees now is
    /// painted on other cores meanwhile, and drawing the sprite waits for the pixels. The caller disposes of the sprite.
    /// </summary>
    public Sprite Develop(Rect screenBox, float zoom = 1) => Runtime.Current.Renderer.Develop(ViewOf(screenBox, zoom));

    /// <summary>
    /// Has the art that <see cref="Render"/> of this box will draw rasterized on other cores from now on, where the window
    /// does that, so that a picture taken a few frames later need not wait for it. It changes nothing that is drawn.
    /// </summary>
    public void LookAhead(Rect screenBox, float zoom = 1) => Runtime.Current.Renderer.LookAhead(ViewOf(screenBox, zoom));

    protected internal override void OnCreate() => Runtime.Current.Renderer.Cameras.Add(this);

    protected internal override void OnTeardown() => Runtime.Current.Renderer.Cameras.Remove(this);

    private View ViewOf(Rect screenBox, float zoom) =>
        new(screenBox, zoom, CullingMask, BackgroundColor, ShowsOverlays: false);

    private void Change<T>(ref T current, T value)
    {
        current = value;
        SceneObject?.MarkChanged();
    }
}
