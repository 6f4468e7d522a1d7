/*
 * Measures how near the figures of the snow globe level come to the outline of each glass they may
 * be seen in. Paths are turned into points a few units apart, and every figure is compared with
 * every glass. Pairs that are too close are collected first, so one failure names them all.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class SnowGlobeTests
{
    /// <summary>Less than this between a figure and the glass, and the figure looks pasted on: a few pixels in a photo.</summary>
    private const float Room = 16;

    [Fact]
    public void Whatever_stands_in_the_globe_stands_clear_of_every_glass()
    {
        const string File = "levels/snow/snow_globe.svg";
        var root = LevelDocument.Parse(System.IO.File.ReadAllText(Path.Combine(Host.DefaultContentFolder, File)), File).Root;
        var figures = Images(root, "figure");
        Assert.NotEmpty(figures);
        var cramped = new List<string>();
        foreach (var glass in Images(root, "glass"))
        {
            using var inside = glass.Find("outline")[0].Shapes()[0].Path;
            var rim = Points(inside).ToList();
            foreach (var figure in figures)
            {
                // Half the test is the stroke: a point 20 inside the glass whose stroke reaches 5
                // further has 15 left, which is less than Room.
                var closest = figure.Shapes()
                    .SelectMany(shape => Points(shape.Path).Select(point => Clearance(point, inside, rim) - shape.StrokeReach))
                    .Min();
                if (closest < Room)
                    cramped.Add($"{figure.Mark("image")} comes within {closest:0} of the {glass.Mark("image")} glass");
            }
        }

        Assert.Empty(cramped);
    }

    /// <summary>
    /// Single makes a missing or doubled stage name fail here, not pass as an empty list.
    /// </summary>
    private static List<LevelElement> Images(LevelElement root, string stage) =>
        root.Find("stage").Single(found => found.Mark("stage") == stage).Find("image");

    /// <summary>How far a point lies inside the glass; below zero if it lies outside.</summary>
    private static float Clearance(SKPoint point, SKPath inside, List<SKPoint> rim) =>
        (inside.Contains(point.X, point.Y) ? 1 : -1) * rim.Min(on => SKPoint.Distance(on, point));

    /// <summary>
    /// Walks the contours one after another in steps of 4. Distances run to the nearest sample, not
    /// to the curve: beside a straight rim, 16 can read as about 16.1.
    /// </summary>
    private static IEnumerable<SKPoint> Points(SKPath path)
    {
        using var measure = new SKPathMeasure(path);
        do
        {
            for (var along = 0f; along < measure.Length; along += 4)
                yield return measure.GetPosition(along);
        }
        while (measure.NextContour());
    }
}
