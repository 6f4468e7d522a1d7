namespace Tamsolt.Project.Levels;

/// <summary>What the builders of completing and variant levels share.</summary>
public static class DrawingBuilder
{
    /// <summary>Units a second at which a tutorial's hand draws.</summary>
    public const float HandSpeed = 480;

    /// <summary>The elements below with this mark, of which there must be some.</summary>
    public static List<LevelElement> Require(this LevelElement element, string mark) =>
        element.Find(mark) is { Count: > 0 } found ? found : throw element.Fault($"it has no data-{mark}.");

    /// <summary>The lines that draw an image. One without extent is logged and left out.</summary>
    public static List<LevelPolyline> Outlines(this LevelElement image)
    {
        var lines = new List<LevelPolyline>();
        foreach (var outline in image.Require("outline"))
        {
            if (outline.TryPolyline() is { } line)
                lines.Add(line);
            else
                Log.Error($"DrawingBuilder -> Outlines -> {outline.Place}: it has no extent.");
        }

        return lines;
    }

    /// <summary>The way of a pen along the line: on a loop, back to its start.</summary>
    public static Vector2[] Route(this LevelPolyline line) => line.IsClosed ? [.. line.Points, line.Points[0]] : line.Points;

    /// <summary>
    /// The line as the recognizer wants it: dense, since only corners are read, and with nothing left to transform.
    /// </summary>
    public static TextAsset ToTextAsset(this LevelPolyline line, string name)
    {
        var corners = line.Points.Select(point => $"{SvgToGestures.Write(point.X)} {SvgToGestures.Write(-point.Y)}");
        var path = $"M{string.Join('L', corners)}{(line.IsClosed ? "Z" : "")}";
        return new TextAsset(name, $"""<svg xmlns="http://www.w3.org/2000/svg"><path d="{path}"/></svg>""");
    }
}
