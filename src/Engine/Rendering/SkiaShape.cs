using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The shape that a path builder holds at one moment, straight from Skia. Skia's own wrapper makes a path object for each
/// shape, which a line that grows every frame, such as a stroke being drawn, would leave behind as garbage.
/// </summary>
public readonly ref partial struct SkiaShape : IDisposable
{
    private readonly IntPtr _path;

    private SkiaShape(IntPtr path) => _path = path;

    public static SkiaShape Of(SKPathBuilder builder) => new(SnapshotPath(builder.Handle));

    public void Draw(SKCanvas canvas, SKPaint paint) => DrawPath(canvas.Handle, _path, paint.Handle);

    public void Dispose() => DeletePath(_path);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_pathbuilder_snapshot_path")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial IntPtr SnapshotPath(IntPtr builder);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_path")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial void DrawPath(IntPtr canvas, IntPtr path, IntPtr paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_path_delete")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial void DeletePath(IntPtr path);
}
