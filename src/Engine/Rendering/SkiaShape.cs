using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The shape that a path builder holds at one moment, straight from Skia. Skia's own wrapper makes a path object for each
/// shape, which a line that grows every frame, such as a stroke being drawn, would leave behind as garbage.
/// </summary>
public readonly ref struct SkiaShape : IDisposable
{
    private readonly IntPtr _path;

    private SkiaShape(IntPtr path) => _path = path;

    public static SkiaShape Of(SKPathBuilder builder) => new(SkiaNative.SnapshotPath(builder.Handle));

    public void Draw(SKCanvas canvas, SKPaint paint) => SkiaNative.DrawPath(canvas.Handle, _path, paint.Handle);

    public void Dispose() => SkiaNative.DeletePath(_path);
}
