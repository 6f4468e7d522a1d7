using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>The graphics that a view shows, back to front.</summary>
/// <param name="layers">
/// Shared by the lists that take turns at the window's frames, which follow the scale at which each graphic settles and
/// show a moving group as pictures. A list without, for a single picture such as a photo, is drawn graphic by graphic at
/// the exact scale.
/// </param>
internal sealed class DrawList(GroupLayers? layers = null)
{
    private const float Invisible = 1f / 512;

    /// <summary>Of the screen. A smaller graphic seldom hides anything.</summary>
    private const float LeastCoverShare = 0.1f;

    private static readonly Action<(Graphic Graphic, DrawContext Context)> s_draw = call => call.Graphic.Draw(call.Context);

    private readonly List<SKRect> _covers = [];
    private View _view;
    private Matrix3x2 _worldToDevice;
    private Canvas _canvas = null!;
    private bool _atFrameScales;

    public List<Visual> Visuals { get; } = [];

    /// <summary>True for the window's frames; a single picture is rasterized at its exact scale.</summary>
    private bool FollowsScale => layers is not null;

    /// <summary>
    /// What <see cref="Foresee"/> found, at the scale at which each will rasterize: the window makes its rasters ahead,
    /// so that the first frame that shows it does not wait for them.
    /// </summary>
    public List<Visual> Unseen { get; } = [];

    /// <summary>What the last collection passed over as transparent, as a screen that is about to fade in.</summary>
    private readonly List<(SceneObject Subject, Layer Layer, SKRect Clip, Canvas Canvas)> _transparent = [];

    private bool _collectsUnseen;

    /// <summary>False while some graphic waits for its scale to come to rest, or a group's picture stands in.</summary>
    public bool IsSettled { get; private set; }

    /// <param name="atFrameScales">For a picture of the screen: at the scales that the window's frames rasterize at.</param>
    public void Collect(List<Canvas> canvases, View view, bool atFrameScales = false)
    {
        (_view, _worldToDevice, _atFrameScales, IsSettled) = (view, view.WorldToDevice, atFrameScales, true);
        Visuals.Clear();
        _transparent.Clear();
        layers?.BeginPass();
        foreach (var canvas in canvases)
        {
            _canvas = canvas;
            if (canvas.IsActiveAndEnabled && (view.ShowsOverlays || canvas.Camera is not null))
                Collect(canvas.SceneObject, canvas.SceneObject.Layer, 1, view.Device);
        }

        DropCovered();

        // A picture stands in only while the group changes: the frame after, its graphics are drawn one by one again.
        if (layers is not null)
        {
            IsSettled &= layers.IsEmpty;
            layers.EndPass();
        }
    }

    /// <summary>
    /// Lists as <see cref="Unseen"/> what the last collection passed over as transparent; or, given the canvases, all that
    /// they hold on the view, however transparent or covered. Leaves <see cref="Visuals"/> as they are.
    /// </summary>
    public void Foresee(List<Canvas>? canvases = null)
    {
        Unseen.Clear();
        _collectsUnseen = true;
        if (canvases is null)
        {
            foreach (var (subject, layer, clip, canvas) in _transparent)
            {
                _canvas = canvas;
                if (subject.ActiveInHierarchy)
                    Collect(subject, layer, 1, clip);
            }
        }
        else
        {
            foreach (var canvas in canvases)
            {
                _canvas = canvas;
                if (canvas.IsActiveAndEnabled && (_view.ShowsOverlays || canvas.Camera is not null))
                    Collect(canvas.SceneObject, canvas.SceneObject.Layer, 1, _view.Device);
            }
        }

        _collectsUnseen = false;
    }

    /// <param name="upTo">Paints the visuals below this one only.</param>
    /// <param name="under">Holds what the bottom visuals draw, if it holds anything.</param>
    public void Paint(SKCanvas canvas, SKRectI area, Action? afterEach = null, int upTo = int.MaxValue, Underlay? under = null)
    {
        var end = Math.Min(upTo, Visuals.Count);
        var first = TopmostCovering(area, end);

        var outer = canvas.Save();
        canvas.ClipRect(area);
        if (under is { Count: > 0 } && first < under.Count)
        {
            under.Draw(canvas, this);
            first = under.Count;
        }
        else if (first < 0)
            canvas.Clear(_view.Background.ToSkia());

        for (var i = Math.Max(0, first); i < end; i++)
        {
            if (Visuals[i].Reach.IntersectsWith(area))
                Paint(canvas, Visuals[i]);
            afterEach?.Invoke();
        }

        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// Draws what <see cref="Foresee"/> found on a canvas that keeps nothing, for the rasters that it will ask for; then
    /// forgets it, and what the last collection passed over, so as to hold on to no graphic that the scene drops.
    /// </summary>
    public void LookAheadUnseen(SKCanvas nothing)
    {
        foreach (var visual in Unseen)
            Paint(nothing, visual);
        Unseen.Clear();
        _transparent.Clear();
    }

    /// <summary>Draws what would be painted in the area on a canvas that keeps nothing, for the rasters that it asks for.</summary>
    public void LookAhead(SKCanvas nothing, SKRectI area)
    {
        for (var i = Math.Max(0, TopmostCovering(area, Visuals.Count)); i < Visuals.Count; i++)
        {
            if (Visuals[i].Graphic.LooksAhead && Visuals[i].Reach.IntersectsWith(area))
                Paint(nothing, Visuals[i]);
        }
    }

    /// <summary>The topmost of the visuals below <paramref name="end"/> that covers the area, under which nothing shows; -1 if none.</summary>
    private int TopmostCovering(SKRectI area, int end)
    {
        var first = end - 1;
        while (first >= 0 && !Visuals[first].Cover.Contains(area))
            first--;
        return first;
    }

    /// <summary>Draws one visual. One that was drawn with a raster that stands in for its own is drawn again next frame.</summary>
    internal static void Paint(SKCanvas canvas, in Visual visual)
    {
        var rasters = Runtime.Current.Renderer.Rasters;
        var standIns = rasters.StandInsLent;
        var saved = canvas.Save();
        if (!visual.Clip.Contains(visual.Bounds))
            canvas.ClipRect(visual.Clip);
        canvas.SetMatrix(visual.ToDevice.ToSkia());
        Log.Guard(
            (visual.Graphic, new DrawContext(canvas, visual.Size, visual.Alpha, visual.RasterScale, visual.ToDevice)), s_draw);
        canvas.RestoreToCount(saved);
        if (rasters.StandInsLent != standIns)
            visual.Graphic.History.DirtyArea = visual.Graphic.History.DirtyArea.Including(visual.Graphic.Bounds);
    }

    private void Collect(SceneObject subject, Layer layer, float alpha, SKRect clip)
    {
        layer = subject.OwnLayer ?? layer;
        var group = subject.Get<CanvasGroup>() is { Enabled: true } found ? found : null;
        if (group is not null && !_collectsUnseen)
            alpha *= Math.Min(group.Alpha, 1);
        if (subject.Get<RectMask>() is { Enabled: true })
            clip = SKRect.Intersect(
                clip, SKRect.Create(subject.Transform.Size.X, subject.Transform.Size.Y).Transformed(ToDevice(subject)));
        if (!clip.HasArea() || subject.Get<Canvas>() is { Enabled: false })
            return;

        if (alpha < Invisible)
        {
            if (FollowsScale && Runtime.Current.Renderer.Rasters.MakesAhead)
                _transparent.Add((subject, layer, clip, _canvas));
            return;
        }

        if (group is null || !FollowsScale || _collectsUnseen)
            CollectTree(subject, layer, alpha, clip);
        else
            CollectGroup(group, layer, alpha, clip);
    }

    /// <summary>A group's graphics at their alpha within it, and then as one picture or at the group's alpha.</summary>
    private void CollectGroup(CanvasGroup group, Layer layer, float alpha, SKRect clip)
    {
        var first = Visuals.Count;
        CollectTree(group.SceneObject, layer, 1, clip);
        var pictures = group.Layer ??= new GroupLayer(group.SceneObject, layers!.Spares);
        if (pictures.Stand(Visuals, first, ToDevice(group.SceneObject), alpha, clip, _canvas.ScaleFactor, _view.Device, layers!.Pass))
            layers.Show(pictures);
    }

    private void CollectTree(SceneObject subject, Layer layer, float alpha, SKRect clip)
    {
        if (_canvas.Camera is null || _view.Mask.Contains(layer))
        {
            for (var i = 0; i < subject.Components.Count; i++)
            {
                if (subject.Components[i] is Graphic { Enabled: true } graphic)
                    Add(graphic, alpha * Math.Min(graphic.Color.A, 1), clip);
            }
        }

        var children = subject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveInHierarchy)
                Collect(children[i].SceneObject, layer, alpha, clip);
        }
    }

    private void Add(Graphic graphic, float alpha, SKRect clip)
    {
        if (_collectsUnseen)
            alpha = 1;
        else if (alpha < Invisible)
            return;

        var toDevice = ToDevice(graphic.SceneObject);
        var bounds = graphic.Bounds.Transformed(toDevice);
        if (!bounds.HasArea() || !bounds.IntersectsWith(clip))
            return;

        var scale = Math.Max(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22));
        if (_collectsUnseen)
        {
            if (graphic.LooksAhead)
            {
                Unseen.Add(new Visual(
                    graphic, graphic.History.Version, toDevice, graphic.Transform.Size, 1, UnseenScale(graphic, scale), clip,
                    bounds));
            }

            return;
        }

        if (FollowsScale)
        {
            IsSettled &= graphic.History.Follow(scale, _canvas.ScaleFactor);
            scale = graphic.History.RasterScale;
        }
        else if (_atFrameScales && graphic.History.RasterScale > 0)
            scale = graphic.History.RasterScale;

        Visuals.Add(new Visual(graphic, graphic.History.Version, toDevice, graphic.Transform.Size, alpha, scale, clip, bounds));
    }

    /// <summary>
    /// The scale at which a graphic will rasterize in the next frame: its own, or for one never shown, as
    /// <see cref="GraphicHistory.Follow"/> will take it up.
    /// </summary>
    private float UnseenScale(Graphic graphic, float shown)
    {
        var (raster, canvas) = (graphic.History.RasterScale, _canvas.ScaleFactor);
        if (raster > 0)
            return raster;

        return shown > canvas ? shown : canvas;
    }

    /// <summary>What moves behind a backdrop or a card is no reason to draw a frame.</summary>
    private void DropCovered()
    {
        var leastCover = LeastCoverShare * _view.Device.Width * _view.Device.Height;
        var firstKept = Visuals.Count;
        _covers.Clear();
        for (var i = Visuals.Count - 1; i >= 0; i--)
        {
            var visual = Visuals[i];
            if (IsCovered(visual.Reach))
                continue;

            Visuals[--firstKept] = visual;
            if (visual.Cover.Width * visual.Cover.Height >= leastCover)
                _covers.Add(visual.Cover);
        }

        Visuals.RemoveRange(0, firstKept);
    }

    private bool IsCovered(SKRect area)
    {
        foreach (var cover in _covers)
        {
            if (cover.Contains(area))
                return true;
        }

        return false;
    }

    private Matrix3x2 ToDevice(SceneObject subject)
    {
        var rect = subject.Transform.Rect;
        return new Matrix3x2(1, 0, 0, -1, rect.X, rect.Top) * subject.Transform.LocalToWorld * _worldToDevice;
    }
}
