namespace Tamsolt.Project.Levels;

/// <summary>How a piece is drawn differently from the way its file has it. What is null stays as it is.</summary>
/// <param name="Fill">The color of every shape that has a fill.</param>
/// <param name="StrokeScale">What the widths of the strokes are multiplied by.</param>
public readonly record struct LevelRestyle(Color? Fill = null, float? StrokeScale = null);
