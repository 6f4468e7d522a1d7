using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>Changes how an image puts its sprite on the canvas.</summary>
[NotCloned]
public abstract class Material : IDisposable
{
    /// <summary>Raised when the images that use the material must be drawn again.</summary>
    public event Action? Changed;

    /// <param name="paint">Carries the image's tint and alpha. It is shared: leave no shader or blend mode on it.</param>
    public abstract void Draw(in DrawContext context, SKImage sprite, SKRect destination, SKPaint paint);

    public virtual void Dispose() => Changed = null;

    protected void NotifyChanged() => Changed?.Invoke();
}
