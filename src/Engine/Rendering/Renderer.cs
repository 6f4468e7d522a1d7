using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Lays out and draws the canvases. It lists their graphics, compares the list with the last frame's, and repaints only
/// the box around what differs; a frame in which nothing was touched does not even list them.
/// </summary>
public sealed class Renderer(IWindow window)
{
    private DrawList _current = new();
    private DrawList _previous = new();
    private View _drawnView;
    private Vector2 _screenSize;
    private long _pass;
    private bool _needsLayout = true;
    private bool _needsDrawing = true;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Has the next frame drawn whole, as after the window was uncovered.</summary>
    public void RedrawAll()
    {
        _drawnView = default;
        Invalidate();
    }

    /// <summary>The screen as it is now, drawn on the CPU whether or not the window is visible.</summary>
    public SKImage Snapshot() => Capture(ScreenView());

    internal void Invalidate() => _needsLayout = _needsDrawing = true;

    internal void FollowScreenSize()
    {
        if (_screenSize == window.Size)
            return;

        _screenSize = window.Size;
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        Invalidate();
    }

    internal SKImage Capture(View view)
    {
        LayOut();
        var list = new DrawList();
        list.Collect(Canvases, view, followsScale: false);
        using var surface = SKSurface.Create(new SKImageInfo(view.Device.Width, view.Device.Height));
        list.Paint(surface.Canvas, view.Device);
        return surface.Snapshot();
    }

    internal void Render()
    {
        LayOut();
        if (!_needsDrawing || !window.IsVisible)
            return;

        var view = ScreenView();
        (_current, _previous) = (_previous, _current);
        _current.Collect(Canvases, view, followsScale: true);
        _needsDrawing = !_current.IsSettled;

        var changed = Compare(_previous.Visuals, _current.Visuals);
        var damage = view == _drawnView ? SKRectI.Intersect(SKRectI.Ceiling(changed, outwards: true), view.Device) : view.Device;
        _drawnView = view;
        _previous.Visuals.Clear();
        if (damage is not { Width: > 0, Height: > 0 })
            return;

        var canvas = window.BeginFrame(ref damage);
        _current.Paint(canvas, damage);
        window.Present(damage);
    }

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

    /// <summary>The box around every visual that came, went, changed or was overtaken in the drawing order.</summary>
    private SKRect Compare(List<Visual> before, List<Visual> now)
    {
        var changed = SKRect.Empty;
        var furthest = -1;
        _pass++;
        for (var i = 0; i < now.Count; i++)
        {
            var visual = now[i];
            var history = visual.Graphic.History;
            var (pass, index) = history.Listed;
            if (pass != _pass - 1)
                changed = changed.Including(visual.Reach);
            else if (index < furthest || before[index] != visual)
                changed = changed.Including(visual.Reach).Including(before[index].Reach);
            else if (history.DirtyArea.HasArea())
                changed = changed.Including((visual with { Bounds = history.DirtyArea.Transformed(visual.ToDevice) }).Reach);

            if (pass == _pass - 1)
                furthest = Math.Max(furthest, index);
            history.Listed = (_pass, i);
            history.DirtyArea = SKRect.Empty;
        }

        foreach (var visual in before)
        {
            if (visual.Graphic.History.Listed.Pass != _pass)
                changed = changed.Including(visual.Reach);
        }

        return changed;
    }

    private View ScreenView()
    {
        var screen = new Rect(Vector2.Zero, window.Size);
        foreach (var camera in Cameras)
        {
            if (camera is { DrawsToScreen: true, IsActiveAndEnabled: true })
                return new View(screen, 1, camera.CullingMask, camera.BackgroundColor, ShowsOverlays: true);
        }

        return new View(screen, 1, LayerMask.Everything, Color.White, ShowsOverlays: true);
    }
}
