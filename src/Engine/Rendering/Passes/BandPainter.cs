using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Paints a large frame on several cores, in the window's own pixels, or a large picture in its own. The frame's drawing
/// is recorded once, on the main thread, where graphics may rasterize and cache; the recording is then played back by a
/// few long-lived threads at once, the main thread among them, each taking the next band of rows that is left. There are
/// several bands to a thread, as some rows cost far more than others. A recording plays back exactly as drawing
/// straight on the window would; and as a clip that cuts through a shape may change its edge by a shade, no band ends
/// within a shape, so the frame comes out the same to the pixel.
/// </summary>
internal sealed unsafe class BandPainter : IDisposable
{
    private const int BandsToAThread = 4;

    private static readonly Comparison<(int Top, int Bottom)> s_byTop = (a, b) => a.Top.CompareTo(b.Top);

    private readonly SKPictureRecorder _recorder = new();

    /// <summary>Sorts the recording by place, so that a band plays back only what falls in it.</summary>
    private readonly IntPtr _rtree = SkiaNative.NewRTreeFactory();
    private readonly Worker[] _workers;

    /// <summary>
    /// Released by each thread once no band is left for it. Waiting on it allocates nothing, however long the main thread
    /// waits, where an event that counts down makes the lock that it blocks on the first time that it must block.
    /// </summary>
    private readonly SemaphoreSlim _done = new(0);

    /// <summary>Where the bands begin, and the last ends.</summary>
    private readonly int[] _cuts;
    private readonly List<(int Top, int Bottom)> _uncut = [];
    private readonly SKSurface?[] _surfaces;
    private readonly SKCanvas?[] _canvases;
    private (IntPtr Pixels, SKImageInfo Info, int RowBytes) _memory;
    private IntPtr _picture;

    /// <summary>The band that the next thread to be free takes.</summary>
    private int _nextBand;

    /// <summary>The recorder's canvas, which stays the same object from one recording to the next.</summary>
    private SKCanvas? _recording;

    public BandPainter(int threads)
    {
        Threads = Math.Max(2, threads);
        _workers = new Worker[Threads - 1];
        _cuts = new int[Threads * BandsToAThread + 1];
        _surfaces = new SKSurface?[Threads - 1];
        _canvases = new SKCanvas?[Threads - 1];
    }

    /// <summary>The main thread among them.</summary>
    public int Threads { get; }

    /// <summary>The rows of an area, within which no band may end.</summary>
    public void KeepWhole(SKRect area)
    {
        var (top, bottom) = ((int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Bottom));
        if (area.HasArea() && bottom - top > 1)
            _uncut.Add((top, bottom));
    }

    /// <summary>Whether a recording is being played back: meanwhile, the painter can't take another.</summary>
    public bool IsPainting { get; private set; }

    /// <summary>Takes up where the pixels that are painted next lie: the window's for this frame, or a picture's.</summary>
    /// <returns>False if they are not in memory, and can't be painted in bands.</returns>
    public bool Follow(SKPixmap pixels)
    {
        if (pixels.ColorType == SKColorType.Unknown)
            return false;

        FollowMemory(pixels);
        return true;
    }

    /// <summary>
    /// Cuts the rows that the boxes span into bands of about as many damaged pixels each, and forgets the rows kept whole.
    /// </summary>
    /// <returns>Whether more than one band has rows to paint.</returns>
    public bool Cut(ReadOnlySpan<SKRectI> boxes)
    {
        var (top, bottom) = (int.MaxValue, int.MinValue);
        long total = 0;
        foreach (var box in boxes)
        {
            (top, bottom) = (Math.Min(top, box.Top), Math.Max(bottom, box.Bottom));
            total += (long)box.Width * box.Height;
        }

        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_uncut).Sort(s_byTop);
        var count = _cuts.Length - 1;
        _cuts[0] = top;
        _cuts[count] = bottom;
        for (var band = 1; band < count; band++)
        {
            // The lowest row above which a band's share of pixels lies.
            var (low, high) = (_cuts[band - 1], bottom);
            var share = total * band / count;
            while (low < high)
            {
                var middle = low + (high - low) / 2;
                if (PixelsAbove(boxes, middle) < share)
                    low = middle + 1;
                else
                    high = middle;
            }

            _cuts[band] = AroundShapes(low, _cuts[band - 1], bottom);
        }

        _uncut.Clear();
        var bands = 0;
        for (var band = 0; band < count; band++)
        {
            if (_cuts[band] < _cuts[band + 1])
                bands++;
        }

        return bands > 1;
    }

    /// <summary>
    /// Records what <paramref name="paint"/> draws on the canvas that it is given, and plays it back on the canvas of the
    /// pixels followed, <paramref name="target"/>, in the bands last cut.
    /// </summary>
    public void Paint<TState>(SKCanvas target, TState state, Action<SKCanvas, TState> paint)
    {
        IsPainting = true;
        try
        {
            paint(BeginRecording(SKRect.Create(_memory.Info.Width, _memory.Info.Height)), state);
            _picture = SkiaNative.EndRecording(_recorder.Handle);
            _nextBand = 0;
            for (var i = 0; i < _workers.Length; i++)
                (_workers[i] ??= new Worker(this, i + 1)).Start();

            PlayBands(target);
            for (var i = 0; i < _workers.Length; i++)
                _done.Wait();
        }
        finally
        {
            if (_picture != IntPtr.Zero)
                SkiaNative.UnrefPicture(_picture);
            _picture = IntPtr.Zero;
            IsPainting = false;
        }
    }

    public void Dispose()
    {
        foreach (var worker in _workers)
            worker?.Stop();
        DropSurfaces();
        _recorder.Dispose();
        SkiaNative.DeleteRTreeFactory(_rtree);
        _done.Dispose();
    }

    /// <summary>Through the wrapper the first time only, as it would make a managed object each time.</summary>
    private SKCanvas BeginRecording(SKRect cull)
    {
        var handle = SkiaNative.BeginRecording(_recorder.Handle, &cull, _rtree);
        if (_recording?.Handle != handle)
        {
            SkiaNative.UnrefPicture(SkiaNative.EndRecording(_recorder.Handle));
            _recording = _recorder.BeginRecording(cull, useRTree: true);
        }

        return _recording;
    }

    /// <summary>Makes the threads' canvases anew when the pixels have moved or changed size.</summary>
    private void FollowMemory(SKPixmap pixels)
    {
        var memory = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (memory == _memory)
            return;

        DropSurfaces();
        _memory = memory;
        for (var i = 0; i < _surfaces.Length; i++)
        {
            _surfaces[i] = SKSurface.Create(memory.Item2, memory.Item1, memory.Item3);
            _canvases[i] = _surfaces[i]!.Canvas;
        }
    }

    private void DropSurfaces()
    {
        for (var i = 0; i < _surfaces.Length; i++)
        {
            _surfaces[i]?.Dispose();
            (_surfaces[i], _canvases[i]) = (null, null);
        }

        _memory = default;
    }

    /// <summary>The row nearest to <paramref name="row"/> between the bounds that no shape spans.</summary>
    private int AroundShapes(int row, int least, int most)
    {
        // The spans that overlap are merged into runs; a run's ends are free.
        var (top, bottom) = (int.MinValue, int.MinValue);
        foreach (var span in _uncut)
        {
            if (span.Top >= bottom)
            {
                if (top < row && row < bottom)
                    break;
                top = span.Top;
            }

            bottom = Math.Max(bottom, span.Bottom);
        }

        if (!(top < row && row < bottom))
            return row;

        // Where the run covers all the rows left, this band is empty and the next takes them.
        var nearer = row - top <= bottom - row ? top : bottom;
        if (nearer < least || nearer > most)
            nearer = nearer == top ? bottom : top;
        return nearer < least || nearer > most ? least : nearer;
    }

    private static long PixelsAbove(ReadOnlySpan<SKRectI> boxes, int row)
    {
        long pixels = 0;
        foreach (var box in boxes)
            pixels += (long)box.Width * Math.Clamp(row - box.Top, 0, box.Height);
        return pixels;
    }

    /// <summary>Plays back the bands that are left, one after another, until none is.</summary>
    private void PlayBands(SKCanvas canvas)
    {
        for (var band = Interlocked.Increment(ref _nextBand) - 1; band < _cuts.Length - 1;
             band = Interlocked.Increment(ref _nextBand) - 1)
            PlayBand(canvas, band);
    }

    private void PlayBand(SKCanvas canvas, int band)
    {
        if (_cuts[band] >= _cuts[band + 1])
            return;

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(0, _cuts[band], _memory.Info.Width, _cuts[band + 1] - _cuts[band]));
        SkiaNative.DrawPicture(canvas.Handle, _picture, IntPtr.Zero, IntPtr.Zero);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A thread that plays back bands of each frame while any is left, and waits in between.</summary>
    private sealed class Worker
    {
        private readonly BandPainter _painter;
        private readonly int _index;
        private readonly SemaphoreSlim _go = new(0);
        private readonly Thread _thread;
        private volatile bool _stopping;

        public Worker(BandPainter painter, int index)
        {
            (_painter, _index) = (painter, index);
            _thread = new Thread(Run) { Name = $"Painter {index}", IsBackground = true };
            _thread.Start();
        }

        public void Start() => _go.Release();

        public void Stop()
        {
            _stopping = true;
            _go.Release();
            _thread.Join();
            _go.Dispose();
        }

        private void Run()
        {
            while (true)
            {
                _go.Wait();
                if (_stopping)
                    return;

                try
                {
                    _painter.PlayBands(_painter._canvases[_index - 1]!);
                }
                finally
                {
                    _painter._done.Release();
                }
            }
        }
    }
}
