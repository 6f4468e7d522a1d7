namespace Tamsolt.Desktop.Services;

public sealed class BannerStrip(BannerOptions options, Action onClick) : Component
{
    private const float Height = 100;

    protected override void BuildLayout()
    {
        var (edge, inwards) = options.Position == EBannerPosition.TOP_CENTER ? (Anchor.Top, -1) : (Anchor.Bottom, 1);
        var strip = Transform.SafeArea(avoidsBanner: false).Panel(Shapes.Flat(36, options.BackColor), "Banner")
            .Sized(Theme.ColumnWidth - 24, Height - 16).At(edge, 0, inwards * Height / 2);
        strip.RaycastTarget = true;
        strip.SceneObject.Add<Button>().onClick += onClick;
        strip.Transform.AddChild(new AdTag()).At(Anchor.Left, 66);

        var row = strip.Transform.Row(spacing: 18, Height).At(Anchor.Center, 50);
        row.Picture("mascot_cheer", 78);
        row.InlineLabel(Theme.Strong with { Size = 38 }, "A picture a day keeps the gray away!");
    }
}
