using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Lays out and draws the canvases. It lists their graphics, compares the list with the last frame's, and repaints only
/// the boxes around what differs; a frame in which nothing was touched does not even list them.
/// </summary>
public sealed class Renderer
{
    /// <summary>The budget for rasters, in windows full of pixels. A small window counts as one of the least size.</summary>
    private const int ScreensOfRasters = 16, LeastScreenPixels = 500_000;

    /// <summary>For fewer damaged pixels than this, handing a frame to other threads costs more than it saves.</summary>
    private const long LeastPixelsInBands = 100_000;

    /// <summary>More than this many threads painting one frame mostly wait on memory.</summary>
    private const int MostPaintingThreads = 4;

    private static readonly Action<SKCanvas, Renderer> s_paintDamage = (canvas, renderer) => renderer.PaintDamage(canvas);

    private static readonly Action<SKCanvas, (DrawList, SKRectI, Action?)> s_paintCapture = PaintCapture;

    private readonly IWindow _window;
    private readonly Damage _damage = new();
    private readonly GroupLayers _layers;
    private readonly Underlay _underlay;

    /// <summary>What group pictures and the underlay let go of, for the next to take over.</summary>
    private readonly SparePixels _spares;
    private readonly SKPixmap _peeked = new();
    private DrawList _current, _previous;
    private SKNoDrawCanvas? _lookingAhead;
    private View _drawnView;
    private Vector2 _screenSize;
    private long _pass;
    private long _foreseen;
    private bool _needsLayout = true;
    private bool _needsDrawing = true;
    private BandPainter? _bands;

    /// <summary>For pictures that the frame's painting makes, such as a group's, while the frame itself is recorded.</summary>
    private BandPainter? _pictureBands;
    private readonly SKPixmap _pictureMemory = new();

    public Renderer(IWindow window)
    {
        _window = window;
        _screenSize = window.Size;
        _spares = new SparePixels(() => new SKSizeI((int)_screenSize.X, (int)_screenSize.Y));
        (_layers, _underlay) = (new GroupLayers(_spares), new Underlay(_spares));
        (_current, _previous) = (new DrawList(_layers), new DrawList(_layers));
    }

    /// <summary>Left alone, Skia uses none of the processor's newer instructions, and draws at half the speed.</summary>
    static Renderer() => SKGraphics.Init();

    internal RasterCache Rasters { get; } = new();

    internal Vector2 ScreenSize => _screenSize;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    /// <summary>
    /// How many threads paint a large frame where the window's pixels are in memory; with one, the main thread paints
    /// every frame alone.
    /// </summary>
    public int PaintingThreads { get; set; } = Math.Clamp(Environment.ProcessorCount, 1, MostPaintingThreads);

    private long RasterBudget => ScreensOfRasters * Math.Max(LeastScreenPixels, (long)(_screenSize.X * _screenSize.Y));

    /// <summary>Has the next frame drawn whole, as after the window was uncovered.</summary>
    public void RedrawAll()
    {
        _drawnView = default;
        Invalidate();
    }

    /// <summary>The screen as it is now, drawn afresh graphic by graphic on the CPU, whether or not the window is visible.</summary>
    /// <param name="atFrameScales">
    /// Draws art from rasters of the scales that the window's frames take, which hold still while a zoom or a spring is
    /// under way, rather than of the exact scale: what drawing this very frame afresh shows.
    /// </param>
    public SKImage Snapshot(bool atFrameScales = false) => Capture(ScreenView(), atFrameScales);

    internal void Invalidate() => _needsLayout = _needsDrawing = true;

    /// <summary>Frees the pixels that the renderer keeps: the sprites' and the groups'.</summary>
    internal void Release()
    {
        _bands?.Dispose();
        _bands = null;
        _pictureBands?.Dispose();
        _pictureBands = null;
        _lookingAhead?.Dispose();
        _lookingAhead = null;
        _underlay.Release();
        _layers.ReleaseAll();
        _spares.Clear();
        Rasters.Clear();
    }

    internal void FollowScreenSize()
    {
        if (_screenSize == _window.Size)
            return;

        _screenSize = _window.Size;
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        Invalidate();
    }

    /// <summary>
    /// Draws a view into a new image at once, as a finished level's photo is: its rasters are made on other cores
    /// together, and a large one is painted in bands like a window's frame.
    /// </summary>
    internal SKImage Capture(View view, bool atFrameScales = false)
    {
        var list = LookAhead(view, atFrameScales);
        using var surface = SKSurface.Create(new SKImageInfo(view.Device.Width, view.Device.Height));
        using var pixels = new SKPixmap();
        var capture = (List: list, view.Device, AfterEach: view.Zoom == 1 ? null : (Action)Rasters.DiscardPass);
        Rasters.IsForPicture = view.Zoom != 1;
        var isInMemory = surface.PeekPixels(pixels);
        if (!isInMemory || !PaintInBands(surface.Canvas, pixels, list, [view.Device], capture, s_paintCapture))
            PaintCapture(surface.Canvas, capture);
        Rasters.IsForPicture = false;
        Rasters.EndPass(RasterBudget);
        return surface.Snapshot();
    }

    /// <summary>
    /// Like <see cref="Capture"/>, for a picture that is shown a frame later at the soonest: the view's drawing is recorded
    /// now, on the main thread, and played back on <see cref="Jobs"/>, which plays back the same pixels.
    /// </summary>
    internal Sprite Develop(View view)
    {
        var list = LookAhead(view);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(view.Device.Width, view.Device.Height));
        Rasters.IsForPicture = view.Zoom != 1;
        PaintCapture(canvas, (list, view.Device, view.Zoom == 1 ? null : Rasters.DiscardPass));
        Rasters.IsForPicture = false;
        Rasters.EndPass(RasterBudget);
        var (picture, info) = (recorder.EndRecording(), new SKImageInfo(view.Device.Width, view.Device.Height));
        return Sprite.FromImage(Jobs.Run(() => Play(picture, info)), view.Device.Size);
    }

    private static SKImage Play(SKPicture picture, SKImageInfo info)
    {
        using (picture)
        {
            using var surface = SKSurface.Create(info);
            surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        }
    }

    /// <summary>
    /// Lists what a view shows and, where art is rasterized on other cores, sets the rasters that it lacks in the making
    /// at once; a picture taken of the view a few frames later finds them made.
    /// </summary>
    internal DrawList LookAhead(View view, bool atFrameScales = false)
    {
        LayOut();
        var list = new DrawList();
        list.Collect(Canvases, view, atFrameScales);
        if (!Rasters.MakesAhead)
            return list;

        using var nothing = new SKNoDrawCanvas(view.Device.Width, view.Device.Height);
        Rasters.IsForPicture = view.Zoom != 1;
        LookAhead(list, nothing, [view.Device]);
        Rasters.IsForPicture = false;
        return list;
    }

    internal void Render()
    {
        LayOut();
        if (!_needsDrawing || !_window.IsVisible)
            return;

        var view = ScreenView();
        (_current, _previous) = (_previous, _current);
        _current.Collect(Canvases, view);
        _needsDrawing = !_current.IsSettled;

        _damage.Reset(view.Device);
        var steady = Compare(_previous.Visuals, _current.Visuals);
        _previous.Visuals.Clear();
        if (view != _drawnView || !_window.HoldsLastFrame)
            _damage.Add(view.Device);
        _drawnView = view;
        if (_damage.Boxes.IsEmpty && _underlay.HasShown)
        {
            _underlay.Release();
            _damage.Add(view.Device);
        }

        if (_damage.Boxes.IsEmpty)
            return;

        // On the CPU, as on a card that it only emulates, the copy is one more whole screen to paint, and the frame that
        // makes it comes late; in memory several threads share a large frame instead.
        var canvas = _window.BeginFrame();
        var isInMemory = IsPaintedInMemory();
        if (!isInMemory && !_window.IsEmulated)
        {
            _underlay.Origin = _window.Origin;
            if (_underlay.Follow(steady, _damage.Boxes, view.Device))
                _damage.Add(view.Device);
            _needsDrawing |= _underlay.HasShown || _underlay.Count > 0;
        }

        if (Rasters.MakesAhead)
            LookAhead(_current, NothingKept(view.Device), _damage.Boxes);

        var standIns = Rasters.StandInsLent;
        Rasters.MayStandIn = true;
        if (!isInMemory || !PaintInBands(canvas, _peeked, _current, _damage.Boxes, this, s_paintDamage))
            PaintDamage(canvas);
        Rasters.MayStandIn = false;
        _window.Present(_damage.Boxes);
        _needsDrawing |= Rasters.StandInsLent != standIns;
        Rasters.EndPass(RasterBudget);

        // Only frames that paint count, so that a still screen allocates nothing: it keeps its spares until the next.
        _spares.EndFrame();
    }

    private void PaintDamage(SKCanvas canvas)
    {
        foreach (var box in _damage.Boxes)
            _current.Paint(canvas, box, under: _underlay);
    }

    private static void PaintCapture(SKCanvas canvas, (DrawList List, SKRectI Device, Action? AfterEach) capture) =>
        capture.List.Paint(canvas, capture.Device, capture.AfterEach);

    /// <summary>
    /// Has the list's drawing in the boxes recorded and played back by several threads, each in its own band of rows of
    /// <paramref name="pixels"/>, when they are in memory and the boxes hold enough of them to be worth it.
    /// </summary>
    private bool PaintInBands<TState>(
        SKCanvas canvas, SKPixmap pixels, DrawList list, ReadOnlySpan<SKRectI> boxes, TState state,
        Action<SKCanvas, TState> paint)
    {
        if (!Follow(ref _bands, pixels, boxes))
            return false;

        foreach (var visual in list.Visuals)
        {
            if (Touches(visual.Reach, boxes))
                visual.Graphic.KeepWhole(_bands, visual);
        }

        return Paint(_bands, canvas, boxes, state, paint);
    }

    /// <summary>
    /// Paints a large picture in memory on several threads, as a large frame is: <paramref name="keepWhole"/> names the
    /// areas that no band may cut through, and <paramref name="paint"/> draws the picture on the canvas that it is given.
    /// </summary>
    /// <returns>False if the picture is to be painted on this thread alone: it is small, not in memory, or painted while
    /// another picture is.</returns>
    internal bool PaintPictureInBands<TState>(
        SurfaceImage picture, TState state, Action<BandPainter, TState> keepWhole, Action<SKCanvas, TState> paint)
    {
        ReadOnlySpan<SKRectI> whole = [new SKRectI(0, 0, picture.Size.Width, picture.Size.Height)];
        if (!picture.PeekPixels(_pictureMemory) || !Follow(ref _pictureBands, _pictureMemory, whole))
            return false;

        keepWhole(_pictureBands, state);
        return Paint(_pictureBands, picture.Canvas, whole, state, paint);
    }

    /// <summary>Readies a painter for the pixels, if painting the boxes in bands is worth it and the painter is free.</summary>
    private bool Follow([NotNullWhen(true)] ref BandPainter? painter, SKPixmap pixels, ReadOnlySpan<SKRectI> boxes)
    {
        long area = 0;
        foreach (var box in boxes)
            area += (long)box.Width * box.Height;
        if (PaintingThreads < 2 || area < LeastPixelsInBands || painter?.IsPainting == true)
            return false;

        if (painter?.Threads != PaintingThreads)
        {
            painter?.Dispose();
            painter = new BandPainter(PaintingThreads);
        }

        return painter.Follow(pixels);
    }

    /// <summary>Cuts the boxes into bands around the rows kept whole, and paints them, if more than one band has rows.</summary>
    private static bool Paint<TState>(
        BandPainter painter, SKCanvas canvas, ReadOnlySpan<SKRectI> boxes, TState state, Action<SKCanvas, TState> paint)
    {
        if (!painter.Cut(boxes))
            return false;

        painter.Paint(canvas, state, paint);
        return true;
    }

    private static bool Touches(SKRect area, ReadOnlySpan<SKRectI> boxes)
    {
        foreach (var box in boxes)
        {
            if (area.IntersectsWith(box))
                return true;
        }

        return false;
    }

    /// <summary>Sets the rasters that a pass lacks in the making together, rather than one after another.</summary>
    private void LookAhead(DrawList list, SKCanvas nothing, ReadOnlySpan<SKRectI> boxes)
    {
        Rasters.BeginLookAhead();
        foreach (var box in boxes)
            list.LookAhead(nothing, box);
        Rasters.EndLookAhead();
    }

    /// <summary>
    /// Sets in the making the rasters that the next frames will want of what this one did not draw: what was too
    /// transparent to, such as a screen about to fade in; or, where the scene changed after the frame was drawn, as when a
    /// screen was made or a level put in place, all that the canvases hold on the screen.
    /// </summary>
    internal void Foresee()
    {
        if (!Rasters.MakesAhead || !_window.IsVisible || _drawnView.Device.IsEmpty || (!_needsDrawing && _foreseen == _pass))
            return;

        // What changed after the frame was drawn is seen only by the next one; what did not was listed, but not what of it
        // was too transparent to draw.
        _foreseen = _pass;
        if (_needsDrawing)
            LayOut();
        _current.Foresee(_needsDrawing ? Canvases : null);
        Rasters.BeginLookAhead();
        _current.LookAheadUnseen(NothingKept(_drawnView.Device));
        Rasters.EndLookAhead();
    }

    /// <summary>A canvas of the screen's size that keeps nothing, for the window's frames to look ahead on.</summary>
    private SKNoDrawCanvas NothingKept(SKRectI screen)
    {
        if (_lookingAhead?.DeviceClipBounds.Size != screen.Size)
        {
            _lookingAhead?.Dispose();
            _lookingAhead = new SKNoDrawCanvas(screen.Width, screen.Height);
        }

        return _lookingAhead;
    }

    /// <summary>Whether this frame is painted in memory on the CPU, as a software window's is.</summary>
    private bool IsPaintedInMemory() => _window.PeekPixels(_peeked) && _peeked.ColorType != SKColorType.Unknown;

    private void LayOut()
    {
        if (!_needsLayout)
            return;

        _needsLayout = false;
        for (var i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i].IsActiveAndEnabled)
                Canvases[i].Transform.RebuildLayout();
        }
    }

    /// <summary>Damages the place of every visual that came, went, changed or was overtaken in the drawing order.</summary>
    /// <returns>How many at the bottom are as they were, in the same places.</returns>
    private int Compare(List<Visual> before, List<Visual> now)
    {
        var furthest = -1;
        var steady = 0;
        _pass++;
        for (var i = 0; i < now.Count; i++)
        {
            var visual = now[i];
            var history = visual.Graphic.History;
            var (pass, index) = history.Listed;
            if (steady == i && pass == _pass - 1 && index == i && before[index] == visual && !history.DirtyArea.HasArea())
                steady++;
            if (pass != _pass - 1)
                _damage.Add(visual.Reach);
            else if (index < furthest || before[index] != visual)
            {
                _damage.Add(visual.Reach);
                _damage.Add(before[index].Reach);
            }
            else if (history.DirtyArea.HasArea())
                _damage.Add((visual with { Bounds = history.DirtyArea.Transformed(visual.ToDevice) }).Reach);

            if (pass == _pass - 1)
                furthest = Math.Max(furthest, index);
            history.Listed = (_pass, i);
            history.DirtyArea = SKRect.Empty;
        }

        foreach (var visual in before)
        {
            if (visual.Graphic.History.Listed.Pass != _pass)
                _damage.Add(visual.Reach);
        }

        return steady;
    }

    private View ScreenView()
    {
        var screen = new Rect(Vector2.Zero, _window.Size);
        foreach (var camera in Cameras)
        {
            if (camera is { DrawsToScreen: true, IsActiveAndEnabled: true })
                return new View(screen, 1, camera.CullingMask, camera.BackgroundColor, ShowsOverlays: true);
        }

        return new View(screen, 1, LayerMask.Everything, Color.White, ShowsOverlays: true);
    }
}
