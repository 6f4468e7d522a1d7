using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The pixels of all sprites, under one budget. The collector can't see their weight, so they are freed from here: those
/// drawn longest ago first, and never in the middle of a pass.
/// </summary>
internal sealed class RasterCache
{
    private readonly Dictionary<RasterKey, LinkedListNode<Entry>> _entries = [];

    /// <summary>The most recently used comes last.</summary>
    private readonly LinkedList<Entry> _byUse = [];
    private long _pixels;
    private long _pass;

    public SKImage Get(RasterKey key)
    {
        if (_entries.TryGetValue(key, out var node))
            _byUse.Remove(node);
        else
        {
            _entries[key] = node = new LinkedListNode<Entry>(new Entry(key, key.Sprite.Rasterize(key), _pass, _pass));
            _pixels += node.Value.Pixels;
        }

        node.ValueRef.Used = _pass;
        _byUse.AddLast(node);
        return node.Value.Image;
    }

    /// <summary>Frees what is over the budget, but nothing that this pass has drawn: the next would only make it again.</summary>
    public void EndPass(long pixelBudget)
    {
        while (_pixels > pixelBudget && _byUse.First is { } oldest && oldest.Value.Used != _pass)
            Free(oldest);
        _pass++;
    }

    /// <summary>Frees what this pass has made, as it is of a size that the screen has no use for.</summary>
    public void DiscardPass()
    {
        for (var node = _byUse.Last; node?.Value.Used == _pass;)
        {
            var previous = node.Previous;
            if (node.Value.Made == _pass)
                Free(node);
            node = previous;
        }

        _pass++;
    }

    public void Clear()
    {
        while (_byUse.First is { } node)
            Free(node);
    }

    private void Free(LinkedListNode<Entry> node)
    {
        _entries.Remove(node.Value.Key);
        _byUse.Remove(node);
        _pixels -= node.Value.Pixels;
        node.Value.Image.Dispose();
    }

    private record struct Entry(RasterKey Key, SKImage Image, long Made, long Used)
    {
        public long Pixels { get; } = (long)Image.Width * Image.Height;
    }
}
