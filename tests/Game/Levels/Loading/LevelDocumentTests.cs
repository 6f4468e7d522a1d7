/*
 * Checks how a level file is read, from the single piece up to the whole content folder. One test
 * parses a picture and compares the cut-out art and outline with values worked out by hand. Others
 * feed LevelLoader broken bodies and look for the fault in the exception's message, and the last
 * runs the content checks over a copy of the content with several faults put in at once.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class LevelDocumentTests
{
    private const string Region = """<rect data-region="a" width="500" height="500"/>""";

    [Fact]
    public void A_piece_is_cut_out_with_what_it_inherits_and_without_its_outline()
    {
        var root = LevelDocument.Parse(Pictures.Svg("""
            <defs><clipPath id="half"><rect width="50" height="100"/></clipPath><rect id="tile" width="100" height="100"/></defs>
            <g fill="#00FF00" transform="translate(100 200)">
              <circle r="5"/><circle r="6"/>
              <g clip-path="url(#half)">
                <g data-image="tile" display="none">
                    <use href="#tile"/>
                    <path data-outline="" display="none" d="M0 0H300V400Z"/>
                </g>
              </g>
              <circle r="7"/>
            </g>
            """, "complete")).Root;
        // The first two circles stand side by side and make one piece of scenery, the image group
        // is the second piece, and the last circle is scenery again.
        Assert.Equal([true, false, true], root.Pieces().Select(piece => piece.IsScenery));

        var art = root.Find("image")[0].Cut();
        // Level coordinates have their origin in the middle of the page and y pointing up. The
        // clip leaves x 100 to 150 and y 200 to 300 of the page, which is -400 to -350 and 200 to
        // 300 here; a margin of 2 on each side gives 54 by 104.
        Assert.Equal(new Rect(-402, 198, 54, 104), art.Area);
        using var pixels = new SKBitmap(54, 104);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        art.Sprite.DrawArt(canvas);
        // The first pixel shows the green inherited from the outer group. The second lies past the
        // clip's edge, where the tile of width 100 would show if the inherited clip were lost.
        Assert.Equal((SKColors.Lime, 0), (pixels.GetPixel(40, 10), pixels.GetPixel(53, 50).Alpha));

        // The triangle's sides are 300, 400 and 500, so a spacing of 10 along 1200 gives 120
        // points.
        var outline = root.Find("outline")[0].Polyline(spacing: 10);
        Assert.Equal((true, 120, new Vector2(-400, 300)), (outline.IsClosed, outline.Points.Length, outline.Points[0]));
    }

    [Theory]
    [InlineData(Region + "\n" + Region, "line 3, <rect data-region=\"a\">: an id is lower case and unique")]
    [InlineData("""<path data-region="line" fill="none" d="M0 0H9V9"/>""", "data-region=\"line\">: it fills nothing")]
    [InlineData(Region + """<g data-stage="s"><circle data-region="b" r="9"/></g>""", "\"a\">: it stands outside the stages")]
    [InlineData("""<g data-region="outer">""" + Region + "</g>", "can't be nested")]
    [InlineData("""<circle r="9"/>""", "it holds no region")]
    [InlineData(Region + """<image href="file:///etc/passwd"/>""", "<image>: a level is made of shapes alone")]
    [InlineData(Region + """<use href="other.svg#a"/>""", "names nothing in this file")]
    [InlineData(Region + """<rect fill="url(http://example.com/a#b)"/>""", "names nothing in this file")]
    [InlineData("""<g id="loop" data-region="a"><use href="#loop"/></g>""", "it fills nothing")]
    [InlineData("<g>", "Line 2")]
    public void A_broken_file_names_its_fault(string body, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => LevelLoader.Load(Pictures.Svg(body))).Message);

    [Fact]
    public void A_document_type_is_refused() =>
        Assert.Throws<InvalidDataException>(
            () => LevelLoader.Load("""<!DOCTYPE svg [<!ENTITY e "x">]>""" + Pictures.Svg(Region)));

    [Fact]
    public void The_checks_find_what_is_wrong_with_the_lists_and_the_regions()
    {
        // The lid spans x 4 to 604 over region a, which spans 0 to 500, and so leaves a strip just
        // 4 wide to hit. The other edits each break one entry of the level list, or add a file
        // without one.
        using var content = new ContentCopy()
            .Write("levels/stray.svg", Pictures.TwoStages)
            .Write(Pictures.File, Pictures.Svg(Region + """<rect data-region="lid" x="4" width="600" height="600"/>"""))
            .Replace("config/levels.json", "\"name\": \"whale\"", "\"name\": \"cupcake\"")
            .Replace("config/levels.json", "\"name\": \"octopus\"", "\"name\": \"SIMPLE\"")
            .Replace("config/levels.json", "levels/farm/mud_bath", "levels/farm/gone")
            .Replace("config/levels.json", "\"rocket_cat\", \"kind\": \"COLORING\"", "\"rocket_cat\", \"kind\": \"SCRATCH\"");

        IContentCheck[] checks = [new LevelListCheck(), new ColoringCheck()];
        var faults = string.Join('\n', checks.SelectMany(check => CheckVerb.FaultsOf(check, content.Setup)));
        Assert.All(
            ["stray.svg: it has no entry", "\"a\" can't be hit", "\"cupcake\" is used twice", "\"SIMPLE\" can't name",
                "gone.svg: the file is missing", "\"rocket_cat\" is listed as SCRATCH"],
            fault => Assert.Contains(fault, faults));
    }
}
