namespace Tamsolt.Engine.Rendering;

/// <summary>The groups whose pictures the window's frames show, which let go of their pixels once they are not shown.</summary>
/// <param name="spares">What the pictures take their pixels from and hand them back to.</param>
internal sealed class GroupLayers(SparePixels spares)
{
    private List<GroupLayer> _shown = [], _lastShown = [];

    public SparePixels Spares => spares;

    public long Pass { get; private set; }

    public bool IsEmpty => _shown.Count == 0;

    public void BeginPass()
    {
        (_shown, _lastShown) = (_lastShown, _shown);
        _shown.Clear();
        Pass++;
    }

    public void Show(GroupLayer layer) => _shown.Add(layer);

    public void EndPass()
    {
        foreach (var layer in _lastShown)
        {
            if (layer.ShownPass != Pass)
                layer.Release();
        }
    }

    public void ReleaseAll()
    {
        foreach (var layer in _shown)
            layer.Release();
        _shown.Clear();
    }
}
