using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The pixels of all sprites, under one budget. The collector can't see their weight, so they are freed from here: those
/// drawn longest ago first, and never in the middle of a pass.
/// </summary>
/// <remarks>
/// Rasterizing a large piece of art takes longer than a frame may. So the window's frames first look over what they will
/// draw (<see cref="LookAhead"/>), which sets every raster that is missing in the making on other cores at once; and while
/// one is made, a raster of the same art at another size, if there is one, stands in for it (<see cref="MayStandIn"/>).
/// What has no stand-in is waited for. A graphic that was drawn with a stand-in is drawn again once the raster is there.
/// </remarks>
internal sealed class RasterCache
{
    private readonly Dictionary<RasterKey, LinkedListNode<Entry>> _entries = [];

    /// <summary>The most recently used comes last.</summary>
    private readonly LinkedList<Entry> _byUse = [];

    /// <summary>The rasters in the making, with the pass that asked for each first, and whether that was a picture's.</summary>
    private readonly Dictionary<RasterKey, (Task<SKImage?> Task, long Asked, bool ForPicture)> _making = [];
    private readonly List<RasterKey> _made = [];
    private SKImage? _nothing;
    private long _pixels;
    private long _pass;

    /// <summary>Whether rasters are made on other cores. Off, each is made on the main thread when it is first drawn.</summary>
    public bool MakesAhead { get; set; }

    /// <summary>True while a pass only looks at what it will draw, on a canvas that keeps nothing.</summary>
    public bool IsLookingAhead { get; private set; }

    /// <summary>While true, a raster that is still being made may be answered with one of another size.</summary>
    public bool MayStandIn { get; set; }

    /// <summary>
    /// True while a camera takes a picture at a scale of its own, or looks ahead for one: what it rasterizes is of a size
    /// that the screen has no use for, and stands in for nothing until the screen draws it.
    /// </summary>
    public bool IsForPicture { get; set; }

    /// <summary>How many times a raster has stood in for another, so far.</summary>
    public long StandInsLent { get; private set; }

    public bool IsMaking => _making.Count > 0;

    /// <param name="mayStandIn">Whether the caller draws the raster fitted to a place, so that its size does not matter.</param>
    public SKImage Get(RasterKey key, bool mayStandIn = false)
    {
        // What a look ahead finds is touched when it is drawn: a picture frees what each of its graphics has drawn.
        if (_entries.TryGetValue(key, out var node))
            return IsLookingAhead ? node.Value.Image : Touch(node);

        if (MakesAhead && key.Art is var art && !_entries.ContainsKey(art))
        {
            if (!_making.TryGetValue(art, out var making))
                _making[art] = making = (StartMaking(art), _pass, IsForPicture);

            // In the pass that asks for it, a raster is taken as unfinished however fast it was: whether a stand-in shows
            // then depends on the frame alone, and a run on virtual time plays the same every time.
            if (!making.Task.IsCompleted || making.Asked == _pass)
            {
                if (IsLookingAhead)
                    return StandInFor(key) ?? Nothing;
                if (mayStandIn && MayStandIn && StandInFor(key) is { } standIn)
                {
                    StandInsLent++;
                    return standIn;
                }
            }

            _making.Remove(art);
            if (making.Task.Result is { } made)
                Keep(art, made, making.ForPicture);
            if (_entries.TryGetValue(key, out node))
                return Touch(node);
        }

        return IsLookingAhead ? Nothing : Touch(Keep(key, key.Sprite.Rasterize(key), IsForPicture));
    }

    /// <summary>
    /// Between this and <see cref="EndLookAhead"/>, a raster that is missing is set in the making and not waited for: the
    /// pass draws on a canvas that keeps nothing, to find what it will need.
    /// </summary>
    public void BeginLookAhead() => IsLookingAhead = MakesAhead;

    public void EndLookAhead() => IsLookingAhead = false;

    /// <summary>Frees what is over the budget, but nothing that this pass has drawn: the next would only make it again.</summary>
    public void EndPass(long pixelBudget)
    {
        KeepWhatIsMade();
        while (_pixels > pixelBudget && _byUse.First is { } oldest && oldest.Value.Used != _pass)
            Free(oldest);
        _pass++;
    }

    /// <summary>
    /// Frees what this pass of a picture has drawn and made, or had made ahead, as it is of a size that the screen has no
    /// use for.
    /// </summary>
    public void DiscardPass()
    {
        for (var node = _byUse.Last; node?.Value.Used == _pass;)
        {
            var previous = node.Previous;
            if (node.Value.Made == _pass || node.Value.ForPicture)
                Free(node);
            node = previous;
        }

        _pass++;
    }

    public void Clear()
    {
        foreach (var making in _making.Values)
            making.Task.Result?.Dispose();
        _making.Clear();
        _nothing?.Dispose();
        _nothing = null;
        while (_byUse.First is { } node)
            Free(node);
    }

    /// <summary>Apart, so that a lookup that finds the raster made allocates nothing for the closure.</summary>
    private static Task<SKImage?> StartMaking(RasterKey art) => Jobs.Run(() => art.Sprite.RasterizeArt(art));

    /// <summary>What a look-ahead draws with, on a canvas that keeps nothing.</summary>
    private SKImage Nothing => _nothing ??= SKImage.Create(new SKImageInfo(1, 1));

    private SKImage Touch(LinkedListNode<Entry> node)
    {
        _byUse.Remove(node);
        node.ValueRef.Used = _pass;
        node.ValueRef.ForPicture &= IsForPicture;
        _byUse.AddLast(node);
        return node.Value.Image;
    }

    /// <summary>The raster of the same look that is nearest in size, of those that are made.</summary>
    private SKImage? StandInFor(RasterKey key)
    {
        SKImage? nearest = null;
        var (width, nearness) = (key.Size.Width, int.MaxValue);
        foreach (var entry in _byUse)
        {
            if (entry.Key.Sprite == key.Sprite && !entry.ForPicture && entry.Key with { Size = key.Size } == key
                && Math.Abs(entry.Key.Size.Width - width) is var distance && distance < nearness)
                (nearest, nearness) = (entry.Image, distance);
        }

        return nearest;
    }

    /// <summary>Takes in the rasters that were made for graphics that are no longer drawn, so that the budget covers them.</summary>
    private void KeepWhatIsMade()
    {
        foreach (var (key, making) in _making)
        {
            if (making.Task.IsCompleted && making.Asked != _pass)
                _made.Add(key);
        }

        foreach (var key in _made)
        {
            if (_making.Remove(key, out var making) && making.Task.Result is { } made)
                Keep(key, made, making.ForPicture);
        }

        _made.Clear();
    }

    private LinkedListNode<Entry> Keep(RasterKey key, SKImage image, bool forPicture)
    {
        var node = new LinkedListNode<Entry>(new Entry(key, image, _pass, _pass, forPicture));
        _entries[key] = node;
        _pixels += node.Value.Pixels;
        _byUse.AddLast(node);
        return node;
    }

    private void Free(LinkedListNode<Entry> node)
    {
        _entries.Remove(node.Value.Key);
        _byUse.Remove(node);
        _pixels -= node.Value.Pixels;
        node.Value.Image.Dispose();
    }

    /// <param name="ForPicture">Made for a picture, and not drawn on the screen since.</param>
    private record struct Entry(RasterKey Key, SKImage Image, long Made, long Used, bool ForPicture)
    {
        public long Pixels { get; } = (long)Image.Width * Image.Height;
    }
}
