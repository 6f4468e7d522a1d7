using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The graphics of a <see cref="CanvasGroup"/>, kept as pictures while nothing changes but the group's alpha and place, as
/// when a screen fades or a card springs up: such a frame blends a few pictures instead of drawing every graphic again,
/// which at a large size is the difference between a frame in time and a late one. Each picture holds a run of graphics
/// that stay as they were; one that changes, such as a sparkle, is drawn by itself between them. Once the group has come
/// to rest, all are drawn one by one as before, so that a screen at rest looks the same; in between, a run fades as one,
/// and what overlaps in it no longer shows through.
/// </summary>
/// <param name="spares">Where a picture's pixels are taken from and handed back to.</param>
internal sealed class GroupLayer(SceneObject group, SparePixels spares)
{
    /// <summary>For fewer graphics than this, a picture is not worth making.</summary>
    private const int LeastRun = 2;

    /// <summary>A group's pictures may hold this many screens of pixels. One drawn larger than its place is kept sharper.</summary>
    private const float MostScreens = 2;

    /// <summary>Nearer than this, in units of the group's draw space, two places are the same.</summary>
    private const float Tolerance = 0.001f;

    private const float Invisible = 1f / 512;

    /// <summary>This frame's visuals, at their alpha within the group.</summary>
    private readonly List<Visual> _content = [];

    /// <summary>Where each of <see cref="_content"/> is in the group's draw space, and whether it is as in the last frame.</summary>
    private readonly List<Place> _places = [];

    /// <summary>By the first visual that each holds.</summary>
    private readonly List<Picture> _pictures = [];
    private readonly Stack<Picture> _spare = [];
    private readonly SparePixels _spares = spares;
    private Matrix3x2 _toDevice;
    private float _alpha = -1;

    /// <summary>The last pass that showed a picture.</summary>
    public long ShownPass { get; private set; } = -1;

    /// <summary>
    /// Takes the visuals that the group's graphics make in this frame, from <paramref name="first"/> on, at their alpha
    /// within the group, and leaves in their place the pictures and the visuals at the group's alpha.
    /// </summary>
    /// <returns>Whether a picture is shown.</returns>
    public bool Stand(
        List<Visual> visuals, int first, Matrix3x2 toDevice, float alpha, SKRect clip, float canvasScale, SKRectI screen,
        long pass)
    {
        var isChanging = alpha != _alpha || !IsNear(toDevice, _toDevice);
        (_toDevice, _alpha) = (toDevice, alpha);
        Remember(visuals, first, toDevice);
        for (var i = _pictures.Count - 1; i >= 0; i--)
        {
            if (!isChanging || !IsSteady(_pictures[i].First, _pictures[i].Count))
                Retire(i);
        }

        if (isChanging)
            StartRuns(toDevice, canvasScale, screen);

        var kept = first;
        for (int i = 0, next = 0; i < _content.Count;)
        {
            if (next < _pictures.Count && _pictures[next].First == i)
            {
                var picture = _pictures[next++];
                visuals[kept++] = picture.Stand(toDevice, alpha, clip);
                i += picture.Count;
                continue;
            }

            var v = _content[i++];
            if (v.Alpha * alpha >= Invisible)
                visuals[kept++] = new Visual(v.Graphic, v.Version, v.ToDevice, v.Size, v.Alpha * alpha, v.RasterScale, v.Clip, v.Bounds);
        }

        visuals.RemoveRange(kept, visuals.Count - kept);
        if (_pictures.Count == 0)
            return false;

        ShownPass = pass;
        return true;
    }

    /// <summary>Lets go of the pixels, as the group is at rest or gone.</summary>
    public void Release()
    {
        for (var i = _pictures.Count - 1; i >= 0; i--)
            Retire(i);
        ShownPass = -1;
    }

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b) =>
        Math.Abs(a.M11 - b.M11) + Math.Abs(a.M12 - b.M12) + Math.Abs(a.M21 - b.M21) + Math.Abs(a.M22 - b.M22) < Tolerance
        && Math.Abs(a.M31 - b.M31) + Math.Abs(a.M32 - b.M32) < Tolerance;

    private static bool IsNear(SKRect a, SKRect b) =>
        Math.Abs(a.Left - b.Left) + Math.Abs(a.Top - b.Top) + Math.Abs(a.Right - b.Right) + Math.Abs(a.Bottom - b.Bottom)
        < Tolerance;

    private bool IsSteady(int first, int count)
    {
        if (first + count > _places.Count)
            return false;

        for (var i = first; i < first + count; i++)
        {
            if (!_places[i].IsSteady)
                return false;
        }

        return true;
    }

    /// <summary>Keeps this frame's content, placed in the group's draw space, and marks what is as in the last frame.</summary>
    private void Remember(List<Visual> visuals, int first, Matrix3x2 toDevice)
    {
        var count = Matrix3x2.Invert(toDevice, out var fromDevice) ? visuals.Count - first : 0;
        for (var i = 0; i < count; i++)
        {
            var visual = visuals[first + i];
            var place = new Place(
                visual.ToDevice * fromDevice, visual.IsCut ? visual.Clip.Transformed(fromDevice) : SKRect.Empty, false);
            if (i < _content.Count)
            {
                var (last, lastPlace) = (_content[i], _places[i]);
                place = place with
                {
                    IsSteady = visual.Graphic == last.Graphic && visual.Version == last.Version && visual.Size == last.Size
                        && visual.Alpha == last.Alpha && visual.RasterScale == last.RasterScale
                        && IsNear(place.Matrix, lastPlace.Matrix) && IsNear(place.Cut, lastPlace.Cut)
                        && !visual.Graphic.History.DirtyArea.HasArea(),
                };
                (_content[i], _places[i]) = (visual, place);
            }
            else
            {
                _content.Add(visual);
                _places.Add(place);
            }
        }

        _content.RemoveRange(count, _content.Count - count);
        _places.RemoveRange(count, _places.Count - count);
    }

    /// <summary>Makes a picture of each run of steady visuals that none holds yet, within the group's budget.</summary>
    private void StartRuns(Matrix3x2 toDevice, float canvasScale, SKRectI screen)
    {
        var budget = MostScreens * screen.Width * screen.Height;
        foreach (var picture in _pictures)
            budget -= picture.Pixels;

        for (int i = 0, next = 0; i < _content.Count;)
        {
            if (next < _pictures.Count && _pictures[next].First == i)
            {
                i += _pictures[next++].Count;
                continue;
            }

            var end = i;
            var limit = next < _pictures.Count ? _pictures[next].First : _content.Count;
            while (end < limit && _places[end].IsSteady)
                end++;
            if (end - i >= LeastRun)
            {
                var picture = _spare.TryPop(out var spare) ? spare : new Picture(this, group);
                if (picture.Frame(i, end - i, toDevice, canvasScale, budget))
                {
                    budget -= picture.Pixels;
                    _pictures.Insert(next++, picture);
                }
                else
                    _spare.Push(picture);
            }

            i = Math.Max(end, i + 1);
        }
    }

    private void Retire(int index)
    {
        var picture = _pictures[index];
        _pictures.RemoveAt(index);
        picture.Release();
        _spare.Push(picture);
    }

    /// <param name="Cut">Where the visual is clipped, if it is.</param>
    private readonly record struct Place(Matrix3x2 Matrix, SKRect Cut, bool IsSteady);

    /// <summary>A run of the group's visuals as one picture.</summary>
    private sealed class Picture : Graphic
    {
        private static readonly Action<BandPainter, Picture> s_keepWhole = (bands, picture) => picture.KeepRunWhole(bands);
        private static readonly Action<SKCanvas, Picture> s_paintRun = (canvas, picture) => picture.PaintRun(canvas);

        /// <summary>Of the pixels on a card: Skia's own choice for a surface made there.</summary>
        private const GRSurfaceOrigin Origin = GRSurfaceOrigin.BottomLeft;

        private readonly GroupLayer _layer;

        /// <summary>The run's visuals as placed on the picture, while it is painted.</summary>
        private readonly List<Visual> _run = [];
        private SurfaceImage? _pixels;
        private PixelsKind _kind;
        private SKSizeI _size;

        /// <summary>From the picture's pixels to the group's draw space.</summary>
        private Matrix3x2 _toGroup;

        private bool _isCurrent;

        public Picture(GroupLayer layer, SceneObject group) => (_layer, SceneObject) = (layer, group);

        public int First { get; private set; }

        public int Count { get; private set; }

        public long Pixels => (long)_size.Width * _size.Height;

        /// <summary>Sizes the picture to its visuals, as they are shown now, and no smaller than they are at rest.</summary>
        public bool Frame(int first, int count, Matrix3x2 toDevice, float canvasScale, float budget)
        {
            (First, Count) = (first, count);
            var reach = SKRect.Empty;
            for (var i = first; i < first + count; i++)
                reach = reach.Including(_layer._content[i].Reach);
            if (!reach.HasArea() || !Matrix3x2.Invert(toDevice, out var fromDevice))
                return false;

            var corner = new Vector2(MathF.Floor(reach.Left), MathF.Floor(reach.Top));
            var (width, height) = (MathF.Ceiling(reach.Right) - corner.X, MathF.Ceiling(reach.Bottom) - corner.Y);
            var shownScale = Math.Max(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22));
            var growth = Math.Max(1, Math.Min(canvasScale / shownScale, MathF.Sqrt(budget / (width * height))));
            var size = new SKSizeI((int)MathF.Ceiling(width * growth), (int)MathF.Ceiling(height * growth));
            if ((long)size.Width * size.Height > budget)
                return false;

            var pictureToDevice = Matrix3x2.CreateScale(1 / growth) * Matrix3x2.CreateTranslation(corner);
            _toGroup = pictureToDevice * fromDevice;
            if (_pixels is not null && _size != size)
                Release();
            (_size, _isCurrent) = (size, false);
            History.Version++;
            return true;
        }

        public Visual Stand(Matrix3x2 toDevice, float alpha, SKRect clip) => new(
            this, History.Version, toDevice, Vector2.Zero, alpha, 1, clip,
            SKRect.Create(_size.Width, _size.Height).Transformed(_toGroup * toDevice));

        public void Release()
        {
            if (_pixels is not null)
                _layer._spares.Give(_pixels, _kind);
            _pixels = null;
            _isCurrent = false;
        }

        protected internal override SKRect Bounds => SKRect.Create(_size.Width, _size.Height);

        internal override void KeepWhole(BandPainter bands, in Visual visual)
        {
            if (!visual.IsUpright)
                base.KeepWhole(bands, visual);
        }

        internal override bool LooksAhead => true;

        protected internal override void Draw(in DrawContext context)
        {
            if (Runtime.Current.Renderer.Rasters.IsLookingAhead)
            {
                if (!_isCurrent)
                    LookAhead(context.Canvas);
                return;
            }

            if (!_isCurrent)
                Paint(context.Canvas);

            var toDevice = _toGroup * context.ToDevice;
            var paint = context.Plain;
            if (IsNearly(toDevice.M12, 0) && IsNearly(toDevice.M21, 0) && IsNearly(toDevice.M11, 1) && IsNearly(toDevice.M22, 1))
            {
                // As most often: the group has not moved, or only by whole pixels.
                context.Canvas.ResetMatrix();
                _pixels!.Draw(context.Canvas, MathF.Round(toDevice.M31), MathF.Round(toDevice.M32), SKSamplingOptions.Default, paint);
            }
            else
            {
                paint.IsAntialias = false;
                context.Canvas.SetMatrix(toDevice.ToSkia());
                _pixels!.Draw(context.Canvas, 0, 0, DrawContext.Smooth, paint);
            }

            context.Canvas.SetMatrix(context.ToDevice.ToSkia());
        }

        private static bool IsNearly(float value, float target) => Math.Abs(value - target) < 0.0005f;

        /// <summary>What <see cref="Paint"/> will draw, on a canvas that keeps nothing, for the rasters that it asks for.</summary>
        private void LookAhead(SKCanvas nothing)
        {
            for (var i = First; i < First + Count; i++)
            {
                if (_layer._content[i].Graphic.LooksAhead)
                    DrawList.Paint(nothing, _layer._content[i]);
            }
        }

        /// <summary>Draws the visuals on the picture, where the screen's surface lives: in memory, or on the graphics card.</summary>
        private void Paint(SKCanvas screen)
        {
            Matrix3x2.Invert(_toGroup * _layer._toDevice, out var deviceToPicture);
            if (_pixels is null)
            {
                // In the screen's own format, which a blend takes without converting.
                (_pixels, _kind) = _layer._spares.TakeOrMake(_size, Display.ImageColorType, Origin, screen.Context);
            }

            _run.Clear();
            for (var i = First; i < First + Count; i++)
            {
                var visual = _layer._content[i];
                _run.Add(new Visual(visual.Graphic, visual.Version, visual.ToDevice * deviceToPicture, visual.Size, visual.Alpha,
                    visual.RasterScale, visual.Reach.Transformed(deviceToPicture), visual.Bounds.Transformed(deviceToPicture)));
            }

            // Where the screen is in memory, a large picture is painted by as many threads as a large frame, which share
            // the clearing too: the first touch of new pixels costs about as much as painting them.
            if (screen.Context is not null || !Runtime.Current.Renderer.PaintPictureInBands(_pixels, this, s_keepWhole, s_paintRun))
                PaintRun(_pixels.Canvas);
            _run.Clear();
            _isCurrent = true;
        }

        private void KeepRunWhole(BandPainter bands)
        {
            foreach (var visual in _run)
                visual.Graphic.KeepWhole(bands, visual);
        }

        private void PaintRun(SKCanvas canvas)
        {
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            foreach (var visual in _run)
                DrawList.Paint(canvas, visual);
        }
    }
}
