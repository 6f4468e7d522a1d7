/*
 * Stacks four covers on a canvas in a window that the Window parameter chooses, puts one finger
 * down on them and times frames, drag events and the reading of the scratched amount. DragEvent
 * moves the shared finger along a circle and hands the same event to each cover;
 * FrameWhileScratching puts two such events before a frame. The angle and the state of the covers
 * carry over from one invocation to the next, so the cost of a drag is an average over the lap.
 */
using SkiaSharp;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Windowing;
using Tamsolt.Playtest;

namespace Tamsolt.Bench;

/// <summary>Four covers as large as a picture, one above the other, under a fast finger that never lifts.</summary>
public class ScratchBenchmarks
{
    private const float PictureSize = 1000;
    private const float Step = 0.05f;

    private readonly PointerEvent _finger = new();
    private SdlVideo? _video;
    private IWindow _window = null!;
    private Runtime _runtime = null!;
    private UIScratchLevelStageImage[] _covers = [];
    private float _angle;

    /// <summary>Without a display only the window in memory can be measured.</summary>
    public static IEnumerable<string> Windows =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? ["memory"] : ["software", "gl"];

    [ParamsSource(nameof(Windows))]
    public string Window { get; set; } = "";

    [GlobalSetup]
    public void Start()
    {
        var size = WindowSize.Default;
        _video = Window == "memory" ? null : new SdlVideo();
        // For "memory" there is no _video, so the left side is null and the offscreen window is
        // made instead.
        _window = (IWindow?)_video?.OpenWindow(size, Window == "software")
            ?? new OffscreenWindow(size.Width, size.Height) { IsVisible = true };
        _runtime = new Runtime(new Host { Window = _window, Seed = 1 });
        ScratchAssets.Define(_runtime.Assets);

        var canvas = _runtime.Scenes.Active.Add(new SceneObject("Canvas")).Add(new Canvas()).Transform;
        var brush = _runtime.Assets.LoadConfig<BrushesConfigs>("config/brushes").GetBrushConfig(0)!.GetBrush;
        canvas.Backdrop();
        // The spread runs the lazy Select at once, so the covers are on the canvas before the
        // first frame. They are added in this order, Sky last.
        _covers = [.. new[] { Theme.Coral, Theme.Sun, Theme.Leaf, Theme.Sky }.Select(color => Cover(canvas, color, brush))];
        _runtime.Frame(Player.FrameTime);
        Array.ForEach(_covers, cover => cover.OnPointerDown(_finger));
    }

    [GlobalCleanup]
    public void Quit()
    {
        // Takes things down in the reverse of the order in which Start made them: the runtime
        // draws in the window, and the window belongs to the video.
        _runtime.Dispose();
        ((IDisposable)_window).Dispose();
        _video?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void UntouchedLevelRedrawn()
    {
        _runtime.Renderer.RedrawAll();
        _runtime.Frame(Player.FrameTime);
    }

    [Benchmark]
    public void FrameWhileScratching()
    {
        DragEvent();
        DragEvent();
        _runtime.Frame(Player.FrameTime);
    }

    /// <summary>Ten pixels of a stroke that grows for as long as the benchmark runs. Each lap finds the covers whole.</summary>
    [Benchmark]
    public void DragEvent()
    {
        // A lap takes about 126 events (6.283 / 0.05). The angle falls below Step only just after
        // it wraps, so the covers are cleared once a lap.
        _angle = (_angle + Step) % MathF.Tau;
        if (_angle < Step)
            Array.ForEach(_covers, cover => cover.Clear());

        // On a radius of 200 a step of 0.05 is an arc of 10 pixels.
        _finger.Position = _window.Size / 2 + new Vector2(MathF.Cos(_angle), MathF.Sin(_angle)) * 200;
        foreach (var cover in _covers)
            cover.OnDrag(_finger);
    }

    [Benchmark]
    public float Judge() => _covers.Sum(cover => cover.GetScratchAmount());

    private static UIScratchLevelStageImage Cover(Transform canvas, Color color, Brush brush)
    {
        var sprite = Sprite.Record(new Vector2(PictureSize), art => art.DrawColor(color.ToSkia(), SKBlendMode.SrcOver))
            .Framed(96);
        return canvas.AddChild(new UIScratchLevelStageImage { Sprite = sprite, Brush = brush }).Sized(PictureSize, PictureSize);
    }
}
