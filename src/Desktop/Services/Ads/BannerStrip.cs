/*
 * Builds the clickable banner strip at the top or bottom of the safe area, with an ad tag, a
 * picture and a line of text.
 */
namespace Tamsolt.Desktop.Services;

public sealed class BannerStrip(BannerOptions options, bool isTablet, Action onClick) : Component
{
    protected override void BuildLayout()
    {
        float height = AdsBanner.GetCanvasHeight(isTablet);
        // The sign turns the offset into the screen: with a height of 100, the panel is 84 high
        // and is offset by -50 from the top or 50 from the bottom.
        var (edge, inwards) = options.Position == EBannerPosition.TOP_CENTER ? (Anchor.Top, -1) : (Anchor.Bottom, 1);
        var strip = Transform.SafeArea(avoidsBanner: false).Panel(Shapes.Flat(36, options.BackColor), "Banner")
            .Sized(Theme.ColumnWidth - 24, height - 16).At(edge, 0, inwards * height / 2);
        strip.RaycastTarget = true;
        strip.SceneObject.Add<Button>().onClick += onClick;
        strip.Transform.AddChild(new AdTag()).At(Anchor.Left, 66);

        var row = strip.Transform.Row(spacing: 18, height).At(Anchor.Center, 50);
        row.Picture("mascot_cheer", 78);
        row.InlineLabel(Theme.Strong with { Size = 38 }, "A picture a day keeps the gray away!");
    }
}
