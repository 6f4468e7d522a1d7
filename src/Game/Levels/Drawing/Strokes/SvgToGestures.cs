using System.Globalization;
using SkiaSharp;
using Svg.Skia;
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>
/// Reads an outline as a pattern. Only the corners of its segments count, and no transform is applied. A level's own
/// outlines are read from their points, as a level is loaded; the text form is for outlines that come as SVG.
/// </summary>
public static class SvgToGestures
{
    /// <summary>A level's outline as a pattern: its points as its text writes them, read without the SVG parser.</summary>
    public static GesturePattern? CreateGesturePatterns(string name, LevelPolyline outline)
    {
        var corners = outline.Points.Select(point => new Vector2(Reread(point.X), Reread(-point.Y))).ToList();

        // A loop's text closes it, and reading it back gives the start again at its end unless it is there already.
        if (outline.IsClosed && corners is [var first, .., var last] && first == last)
            corners.RemoveAt(corners.Count - 1);
        var isLine = outline.IsClosed ? corners.Count > 0 && outline.Points.Length > 1 : corners.Count > 1;
        return Fit(name, isLine ? [new GestureLine { points = corners, closedLine = outline.IsClosed }] : []);
    }

    /// <summary>One line for each contour, upright and fitted into the unit square; null, and logged, without extent.</summary>
    public static GesturePattern? CreateGesturePatterns(TextAsset asset)
    {
        using var svg = new SKSvg();
        svg.FromSvg(asset.Text);
        return Fit(asset.Name, svg.RetainedSceneGraph is { } scene ? [.. LinesOf(scene.Root, svg.SkiaModel)] : []);
    }

    /// <summary>A coordinate as an outline's text has it: to a hundredth of a unit.</summary>
    public static string Write(float coordinate) => coordinate.ToString("0.##", CultureInfo.InvariantCulture);

    private static float Reread(float coordinate) => float.Parse(Write(coordinate), CultureInfo.InvariantCulture);

    private static GesturePattern? Fit(string name, List<GestureLine> lines)
    {
        var outline = new GestureData { lines = lines };
        var points = outline.lines.SelectMany(line => line.points).DefaultIfEmpty().ToList();
        var box = Rect.Around(points);
        var side = Math.Max(box.Width, box.Height);
        if (side > 0)
            return new GesturePattern(name, outline.MapPoints(p => new Vector2(p.X - box.X, box.Top - p.Y) / side));

        Log.Error($"SvgToGestures -> CreateGesturePatterns -> the outline '{name}' has no extent");
        return null;
    }

    private static List<GestureLine> LinesOf(SvgSceneNode node, SkiaModel skia)
    {
        var lines = node.Children.SelectMany(child => LinesOf(child, skia)).ToList();
        if (node.HitTestPath is { } shape)
        {
            using var path = skia.ToSKPath(shape);
            lines.AddRange(ContoursOf(path));
        }

        return lines;
    }

    /// <summary>The start of every segment and, on an open contour, the end of the last one.</summary>
    private static IEnumerable<GestureLine> ContoursOf(SKPath path)
    {
        using var segments = path.CreateIterator(forceClose: false);
        var controls = new SKPoint[4];
        var corners = new List<Vector2>();
        SKPathVerb verb;
        do
        {
            verb = segments.Next(controls);
            if (verb is SKPathVerb.Move or SKPathVerb.Close or SKPathVerb.Done)
            {
                var isClosed = verb is SKPathVerb.Close;
                if (corners.Count > 1)
                    yield return new GestureLine { points = isClosed ? corners[..^1] : corners, closedLine = isClosed };
                corners = [];
            }

            var end = verb switch
            {
                SKPathVerb.Line => controls[1],
                SKPathVerb.Quad or SKPathVerb.Conic => controls[2],
                SKPathVerb.Cubic => controls[3],
                _ => controls[0],
            };
            corners.Add(new Vector2(end.X, end.Y));
        }
        while (verb is not SKPathVerb.Done);
    }
}
