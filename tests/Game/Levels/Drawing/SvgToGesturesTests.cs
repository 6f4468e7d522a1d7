namespace Tamsolt.Tests;

public sealed class SvgToGesturesTests : RuntimeTest
{
    [Fact]
    public void Contours_become_upright_lines_in_the_unit_square()
    {
        var pattern = Read("""
            <g transform="scale(9 1)"><path d="M10 10H50L10 30Z"/></g>
            <path fill="none" d="M10 30C0 0 0 0 30 10L50 30"/>
            """);

        var lines = pattern!.gesture.lines;
        Assert.Equal([true, false], lines.Select(line => line.closedLine));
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

    private static Vantrel.GesturePattern? Read(string shapes) =>
        SvgToGestures.CreateGesturePatterns(new TextAsset("hat", $"""<svg xmlns="http://www.w3.org/2000/svg">{shapes}</svg>"""));
}
