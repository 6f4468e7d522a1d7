/*
 * Checks that scenery made of shapes lying far apart is cut out as one piece whose area reaches
 * around them all.
 */
namespace Tamsolt.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void A_run_of_scenery_is_cut_out_around_all_its_shapes()
    {
        var document = LevelDocument.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000" data-kind="scratch">
              <rect x="100" y="100" width="50" height="50"/>
              <rect x="850" y="850" width="50" height="50"/>
            </svg>
            """);

        var area = document.Root.Pieces().Single().Cut().Area;

        // These are the outer corners of the two squares: page (100, 100) becomes (-400, 400), and
        // page (900, 900) becomes (400, -400).
        Assert.True(area.Contains(new Vector2(-400, 400)) && area.Contains(new Vector2(400, -400)));
    }

    [Fact]
    public void Scenery_of_several_shapes_is_cut_out_whole()
    {
        var document =
            LevelDocument.Parse(
            Pictures.Svg("""<rect width="50" height="50"/><rect x="800" y="800" width="50" height="50"/>"""));

        // The shapes span 0 to 850 on the page; the range leaves room for a small margin.
        Assert.InRange(document.Root.Pieces().Single().Cut().Area.Width, 850, 860);
    }
}
