using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Paints a large frame on several cores, in the window's own pixels or in a picture's. The drawing is recorded once, on
/// the main thread, where graphics may rasterize and cache; the recording is then played back by a few long-lived threads
/// at once, each within its own band of rows, the main thread taking the first. A recording plays back exactly as drawing
/// straight on the pixels would; and as a clip that cuts through a shape may change its edge by a shade, no band ends
/// within a shape, so the frame comes out the same to the pixel.
/// </summary>
internal sealed unsafe class BandPainter : IDisposable
{
    private static readonly Comparison<(int Top, int Bottom)> s_byTop = (a, b) => a.Top.CompareTo(b.Top);

    private readonly SKPictureRecorder _recorder = new();

    /// <summary>Sorts the recording by place, so that a band plays back only what falls in it.</summary>
    private readonly IntPtr _rtree = SkiaNative.NewRTreeFactory();
    private readonly Worker[] _workers;
    private readonly CountdownEvent _done;
    private readonly int[] _cuts;
    private readonly List<(int Top, int Bottom)> _uncut = [];
    private readonly SKSurface?[] _bands;
    private readonly SKCanvas?[] _canvases;
    private (IntPtr Pixels, SKImageInfo Info, int RowBytes) _memory;
    private IntPtr _picture;

    /// <summary>The recorder's canvas, which stays the same object from one recording to the next.</summary>
    private SKCanvas? _recording;

    public BandPainter(int threads)
    {
        Threads = Math.Max(2, threads);
        _workers = new Worker[Threads - 1];
        _done = new CountdownEvent(1);
        _cuts = new int[Threads + 1];
        _bands = new SKSurface?[Threads - 1];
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
        _cuts[0] = top;
        _cuts[Threads] = bottom;
        for (var band = 1; band < Threads; band++)
        {
            // The lowest row above which a band's share of pixels lies.
            var (low, high) = (_cuts[band - 1], bottom);
            var share = total * band / Threads;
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
        for (var band = 0; band < Threads; band++)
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
        paint(BeginRecording(SKRect.Create(_memory.Info.Width, _memory.Info.Height)), state);
        _picture = SkiaNative.EndRecording(_recorder.Handle);
        try
        {
            _done.Reset(_workers.Length);
            for (var i = 0; i < _workers.Length; i++)
                (_workers[i] ??= new Worker(this, i + 1)).Start();

            PlayBand(target, 0);
            _done.Wait();
        }
        finally
        {
            SkiaNative.UnrefPicture(_picture);
            _picture = IntPtr.Zero;
        }
    }

    public void Dispose()
    {
        foreach (var worker in _workers)
            worker?.Stop();
        DropBands();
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

        DropBands();
        _memory = memory;
        for (var i = 0; i < _bands.Length; i++)
        {
            _bands[i] = SKSurface.Create(memory.Item2, memory.Item1, memory.Item3);
            _canvases[i] = _bands[i]!.Canvas;
        }
    }

    private void DropBands()
    {
        for (var i = 0; i < _bands.Length; i++)
        {
            _bands[i]?.Dispose();
            (_bands[i], _canvases[i]) = (null, null);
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

    private void PlayBand(SKCanvas canvas, int band)
    {
        if (_cuts[band] >= _cuts[band + 1])
            return;

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(0, _cuts[band], _memory.Info.Width, _cuts[band + 1] - _cuts[band]));
        SkiaNative.DrawPicture(canvas.Handle, _picture, IntPtr.Zero, IntPtr.Zero);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A thread that plays back its band of each frame, and waits in between.</summary>
    private sealed class Worker
    {
        private readonly BandPainter _painter;
        private readonly int _band;
        private readonly SemaphoreSlim _go = new(0);
        private readonly Thread _thread;
        private volatile bool _stopping;

        public Worker(BandPainter painter, int band)
        {
            (_painter, _band) = (painter, band);
            _thread = new Thread(Run) { Name = $"Painter {band}", IsBackground = true };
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
                    _painter.PlayBand(_painter._canvases[_band - 1]!, _band);
                }
                finally
                {
                    _painter._done.Signal();
                }
            }
        }
    }
}
