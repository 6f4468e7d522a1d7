/*
 * Runs the content checks on the shipped pictures, where they must find nothing, and the
 * blank-region check on a copy with two spoiled pictures, where it must find just those two
 * faults. The copy is changed by text replacement, so the replaced strings have to match the SVG
 * files exactly, line breaks and indents included.
 */
namespace Tamsolt.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() =>
        Assert.Empty(Catalog.Of<IContentCheck>().SelectMany(check => CheckVerb.FaultsOf(check, new Setup())));

    [Fact]
    public void A_blank_region_that_passes_for_colored_or_is_overlooked_is_a_fault()
    {
        // The cupcake's shaker with its cap as a region of its own, and the cabin's snow in the gray of a cover.
        using var content = new ContentCopy()
            .Replace("levels/kitchen/cupcake.svg", "<g data-region=\"shaker\">\n      <path", "<g>\n      <path data-region=\"shaker\"")
            .Replace("levels/kitchen/cupcake.svg", "<path fill=\"#8E6BE8\"", "<path data-region=\"shaker_cap\" fill=\"#8E6BE8\"")
            .Replace("levels/snow/cosy_cabin.svg", "data-region=\"snow\" fill=\"#E6F3FF\"", "data-region=\"snow\" fill=\"#DCDAE6\"");

        var faults = CheckVerb.FaultsOf(new BlankRegionCheck(), content.Setup);
        // Each message is cut at its second colon, which drops the measured distance or pixel
        // count, so small changes in drawing don't break the test.
        Assert.Equal(
            ["levels/kitchen/cupcake.svg: the region \"shaker_cap\" is overlooked while blank",
                "levels/snow/cosy_cabin.svg: the region \"snow\" looks colored while blank"],
            faults.Select(fault => fault[..fault.IndexOf(':', fault.IndexOf(':') + 1)]));
    }
}
