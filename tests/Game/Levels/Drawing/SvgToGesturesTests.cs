/*
 * Compares two ways to a gesture pattern: reading an outline's SVG text, and taking the points of
 * a LevelPolyline directly. Both must agree bit for bit, in the shipped levels and in made-up
 * outlines that are awkward to round. Describe turns a pattern into text for that comparison, and
 * Read wraps bare shapes in an SVG document. The remaining tests fix the normalized coordinates
 * and the handling of outlines without extent.
 */
using Vantrel;

namespace Tamsolt.Tests;

public sealed class SvgToGesturesTests : RuntimeTest
{
    /// <summary>Every drawing level that ships, built as the game builds it.</summary>
    public static TheoryData<string> DrawingLevels() =>
    [
        ..
        from file in Directory.EnumerateFiles(
            Path.Combine(Host.DefaultContentFolder, "levels"), "*.svg", SearchOption.AllDirectories)
        where File.ReadLines(file).First() is var head && (head.Contains("\"complete\"") || head.Contains("\"variant\""))
        select Path.GetRelativePath(Host.DefaultContentFolder, file),
    ];

    [Theory]
    [MemberData(nameof(DrawingLevels))]
    public void A_stage_hands_the_recognizer_the_points_that_its_outlines_text_holds(string file)
    {
        var level = LevelLoader.Load(File.ReadAllText(Path.Combine(Host.DefaultContentFolder, file)), file);
        // Inactive images count too, so stages that are not being played are checked as well.
        var images = level.SceneObject.GetInChildren<BaseRecognizeLevelStageImageItem>(includeInactive: true).ToList();
        Assert.NotEmpty(images);
        foreach (var image in images)
        {
            // OfType drops the nulls that outlines without extent give. The count below then shows
            // that no shipped outline was lost on the direct way.
            var read = image.GetTextAssets.Select(SvgToGestures.CreateGesturePatterns).OfType<GesturePattern>().ToList();
            var made = image.CreatePatterns().ToList();
            Assert.Equal(image.Outlines.Count, made.Count);
            Assert.Equal(read.Select(Describe), made.Select(Describe));
            Assert.All(
                made, pattern => Assert.Equal((image.GetName, image.GetProbability), (pattern.id, pattern.gesture.Probability)));
        }
    }

    /// <summary>
    /// The rows sit on awkward spots for rounding to hundredths: 10.004 and 10.006 go to different
    /// sides, 1.115 and 2.675 are halves that a float cannot hold exactly, and some closing points
    /// fall on or within 0.001 of the first.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 0, 10.004f, 0, 10.006f, 5.5f })]
    [InlineData(true, new[] { 0, 0, 10, 0, 0, 0.001f })]
    [InlineData(true, new[] { 0.333f, -2.675f, -1.005f, 7.125f, 3, 1e-3f, 0.333f, -2.675f })]
    [InlineData(false, new[] { 1.115f, 2.225f, 1.115f, 2.225f, 4.445f, 9.995f })]
    public void An_outline_reads_the_same_from_its_points_as_from_its_text(bool isClosed, float[] coordinates)
    {
        // Coordinates are x and y in turn, so a row needs an even count; an odd one would fail on
        // pair[1].
        var outline = new LevelPolyline(
            [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], isClosed);
        var read = SvgToGestures.CreateGesturePatterns(outline.ToTextAsset("hat"));
        Assert.Equal(Describe(read!), Describe(SvgToGestures.CreateGesturePatterns("hat", outline)!));
    }

    [Fact]
    public void Contours_of_an_outlines_text_become_upright_lines_in_the_unit_square()
    {
        var pattern = Read("""
            <g transform="scale(9 1)"><path d="M10 10H50L10 30Z"/></g>
            <path fill="none" d="M10 30C0 0 0 0 30 10L50 30"/>
            """);

        var lines = pattern!.gesture.lines;
        Assert.Equal([true, false], lines.Select(line => line.closedLine));
        // Both contours share the bounds x 10 to 50 and y 10 to 30, and one scale of 40. The point
        // (50, 10) becomes (40 / 40, (30 − 10) / 40) = (1, 0.5), with y turned upwards. The
        // group's transform is not applied, and the curve gives its end point but no control
        // points.
        Assert.Equal([new(0, 0.5f), new(1, 0.5f), new(0, 0)], lines[0].points);
        Assert.Equal([new(0, 0), new(0.5f, 0.5f), new(1, 0)], lines[1].points);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""<path d="M5 5"/>""")]
    [InlineData("""<path d="M5 5L5 5L5 5Z"/>""")]
    public void An_outline_without_extent_is_logged_and_skipped(string shapes)
    {
        Assert.Null(Read(shapes));
        ExpectError("'hat' has no extent");
    }

    [Fact]
    public void A_level_outline_without_extent_at_a_hundredth_is_logged_and_skipped()
    {
        // The points are 0.001 apart, but 5.001 becomes 5 at a hundredth, so the line shrinks to a
        // point.
        Assert.Null(SvgToGestures.CreateGesturePatterns("hat", new LevelPolyline([new(5, 5), new(5.001f, 5)], false)));
        ExpectError("'hat' has no extent");
    }

    private static GesturePattern? Read(string shapes) =>
        SvgToGestures.CreateGesturePatterns(new TextAsset("hat", $"""<svg xmlns="http://www.w3.org/2000/svg">{shapes}</svg>"""));

    /// <summary>Exact to the bit, so that a point that is off by the least float shows.</summary>
    private static string Describe(GesturePattern pattern) => string.Join(
        " | ",
        pattern.gesture.lines.Select(line =>
            $"{(line.closedLine ? "closed" : "open")}: "
            + string.Join(' ', line.points.Select(p => $"{Bits(p.X)},{Bits(p.Y)}"))));

    /// <summary>
    /// Comparing bits also tells 0 from −0, which are equal as floats.
    /// </summary>
    private static string Bits(float value) => $"{BitConverter.SingleToInt32Bits(value):x8}";
}
