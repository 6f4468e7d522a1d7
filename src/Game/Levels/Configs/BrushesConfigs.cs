namespace Tamsolt.Project.Levels;

/// <summary>The brushes of the scratching levels, from <c>config/brushes.json</c>.</summary>
public sealed class BrushesConfigs
{
    private readonly BrushConfig[] _items = [];

    /// <summary>The index wraps around. Null if there are no brushes.</summary>
    public BrushConfig? GetBrushConfig(int index) => _items.Length == 0 ? null : _items[index % _items.Length];
}
