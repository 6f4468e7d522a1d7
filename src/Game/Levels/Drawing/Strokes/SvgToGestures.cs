using SkiaSharp;
using Svg.Skia;
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>Reads an SVG outline as a pattern. Only the corners of its segments count, and no transform is applied.</summary>
public static class SvgToGestures
{
    /// <summary>One line for each contour, upright and fitted into the unit square; null, and logged, without extent.</summary>
    public static GesturePattern? CreateGesturePatterns(TextAsset asset)
    {
        using var svg = new SKSvg();
        svg.FromSvg(asset.Text);
        var outline =
            new GestureData { lines = svg.RetainedSceneGraph is { } scene ? [.. LinesOf(scene.Root, svg.SkiaModel)] : [] };

        var points = outline.lines.SelectMany(line => line.points).DefaultIfEmpty().ToList();
        var box = Rect.Around(points);
        var side = Math.Max(box.Width, box.Height);
        if (side > 0)
            return new GesturePattern(asset.Name, outline.MapPoints(p => new Vector2(p.X - box.X, box.Top - p.Y) / side));

        Log.Error($"SvgToGestures -> CreateGesturePatterns -> the outline '{asset.Name}' has no extent");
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
