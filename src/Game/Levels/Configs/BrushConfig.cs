/*
 * Wraps the brush of one entry in the brush list.
 */
namespace Tamsolt.Project.Levels;

public sealed class BrushConfig
{
    private readonly Brush _brush = new();

    public Brush GetBrush => _brush;
}
