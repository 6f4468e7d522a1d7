/*
 * Declares entry points of libSkiaSharp that pass bare handles, so that lifetimes are the caller's
 * business. What a New, Snapshot or End call returns must be given back once, through the Delete
 * or Unref call of its kind; the canvases, builders, fonts and paints passed in are only borrowed.
 * SkiaShape, for example, gets a path from SnapshotPath, draws it with DrawPath and ends it with
 * DeletePath.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The few calls into Skia's native library that its wrapper makes only with a managed object in between: a text blob, a
/// path or an image for each call, which a frame that draws them every time would leave behind as garbage.
/// </summary>
internal static unsafe partial class SkiaNative
{
    private const string Library = "libSkiaSharp";
    private const DllImportSearchPath Paths = DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories;

    /// <summary>
    /// The length counts bytes, not characters: SkiaText passes UTF-16, so "abc" has a length of 6.
    /// The point is where the baseline starts, not the top left corner.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_simple_text")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DrawSimpleText(
        IntPtr canvas, ref byte text, nuint byteLength, SKTextEncoding encoding, float x, float y, IntPtr font, IntPtr paint);

    /// <summary>
    /// Leaves the builder and its contents as they are, so a growing line can be snapshotted again
    /// every frame.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sk_pathbuilder_snapshot_path")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr SnapshotPath(IntPtr builder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_path")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DrawPath(IntPtr canvas, IntPtr path, IntPtr paint);

    [LibraryImport(Library, EntryPoint = "sk_path_delete")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DeletePath(IntPtr path);

    /// <summary>
    /// The image shares the surface's pixels until the surface is drawn on. Skia copies them then
    /// if the image is still held, which is why SurfaceImage calls UnrefImage before it hands out
    /// its canvas.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr NewImageSnapshot(IntPtr surface);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_image")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DrawImage(IntPtr canvas, IntPtr image, float x, float y, SKSamplingOptions* sampling, IntPtr paint);

    [LibraryImport(Library, EntryPoint = "sk_image_unref")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void UnrefImage(IntPtr image);

    [LibraryImport(Library, EntryPoint = "sk_rtree_factory_new")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr NewRTreeFactory();

    [LibraryImport(Library, EntryPoint = "sk_rtree_factory_delete")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DeleteRTreeFactory(IntPtr factory);

    /// <summary>
    /// The canvas returned belongs to the recorder and must not be freed; it may be drawn on only
    /// until EndRecording, which hands over the picture.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sk_picture_recorder_begin_recording_with_bbh_factory")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr BeginRecording(IntPtr recorder, SKRect* cull, IntPtr factory);

    [LibraryImport(Library, EntryPoint = "sk_picture_recorder_end_recording")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr EndRecording(IntPtr recorder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_picture")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void DrawPicture(IntPtr canvas, IntPtr picture, IntPtr matrix, IntPtr paint);

    /// <summary>
    /// Colors and positions are read in pairs, count of each, with positions from 0 at the center
    /// to 1 at the radius; null positions space the colors evenly.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sk_shader_new_radial_gradient")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr NewRadialGradient(
        SKPoint* center, float radius, uint* colors, float* positions, int count, SKShaderTileMode mode, SKMatrix* local);

    /// <summary>The result is <paramref name="mode"/> of the source over the destination.</summary>
    [LibraryImport(Library, EntryPoint = "sk_shader_new_blend")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial IntPtr NewBlendShader(SKBlendMode mode, IntPtr destination, IntPtr source);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void UnrefShader(IntPtr shader);

    /// <summary>The paint takes a reference of its own.</summary>
    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void SetShader(IntPtr paint, IntPtr shader);

    [LibraryImport(Library, EntryPoint = "sk_picture_unref")]
    [DefaultDllImportSearchPaths(Paths)]
    public static partial void UnrefPicture(IntPtr picture);
}
