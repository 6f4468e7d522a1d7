namespace Tamsolt.Project.Progression;

public sealed partial class UIChaptersGameHomeScreen
{
    /// <summary>From the middle of the dock to the middle of the tile on either side of the play button.</summary>
    public const float TileX = 400;

    private const float HeaderHeight = 362;
    private const float DockHeight = 304;

    /// <summary>How far the two bars reach past the screen's edge, to stay behind a notch or a banner.</summary>
    private const float Overhang = 400;

    /// <summary>What a wide window shows to the right of the cards. The left side mirrors it with the second drawing.</summary>
    private static readonly (string Right, string Left, float X, float Y, float Size, float Tilt)[] s_scenery =
    [
        ("icons/star", "icons/heart", 620, 430, 120, 14), ("icons/pencil", "icons/brush", 626, -30, 140, -8),
        ("icons/drop", "icons/star", 610, -500, 100, -12), ("rewards/easel", "mascot", 1130, -190, 600, 0),
        ("events/kite", "events/rainbow", 1080, 360, 280, -8), ("events/balloon", "icons/palette", 1500, 300, 220, -10),
        ("icons/sparkle", "icons/sparkle", 1530, -110, 110, 0), ("icons/heart", "icons/paint", 1520, -480, 130, 12),
    ];

    /// <summary>The bottom bar, in which other features place their entries.</summary>
    public Transform Dock { get; private set; } = null!;

    protected override void BuildLayout()
    {
        Transform.Backdrop();
        var area = Transform.SafeArea();
        BuildScenery(area);
        _chaptersPanel = area.AddChild(new UIMenuChaptersPanel()).Stretch(0, HeaderHeight - 12, 0, DockHeight - 12);
        BuildHeader(area);
        BuildDock(area);
        Fades();
    }

    private static void BuildScenery(Transform area)
    {
        foreach (var (right, left, x, y, size, tilt) in s_scenery)
        {
            area.Picture(right, size).At(Anchor.Center, x, y).Transform.LocalRotation = tilt;
            area.Picture(left, size).At(Anchor.Center, -x, y).Transform.LocalRotation = -tilt;
        }
    }

    /// <summary>A band across the whole window at its top or bottom edge. Returns the part of it in the play column.</summary>
    private static Transform AddBar(Transform area, Vector2 edge, float height, Color color)
    {
        var bar = area.AddChild("Bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta) =
            (edge with { X = 0 }, edge with { X = 1 }, edge, new Vector2(0, height));
        var (up, down) = edge == Anchor.Top ? (Overhang, 0f) : (0f, Overhang);
        bar.Blocker(Theme.Ink).Stretch(-Overhang, -up, -Overhang, -down);
        bar.Blocker(color).Stretch(-Overhang, Theme.OutlineWidth - up, -Overhang, Theme.OutlineWidth - down);
        return bar.PlayColumn();
    }

    private static void BuildHeader(Transform area)
    {
        var header = AddBar(area, Anchor.Top, HeaderHeight, Theme.Lilac);
        // Clear of the debug menu's button beside the corner button, and of the stars on the right.
        header.Picture("logo", 444, 148).At(Anchor.Top, -34, Theme.TopBarY + 6);
        header.AddChild(new UIPlayerExpLevelHomePanel()).Sized(940, 116).At(Anchor.Bottom, 0, 92);
    }

    private void BuildDock(Transform area)
    {
        Dock = AddBar(area, Anchor.Bottom, DockHeight, Theme.Paper);
        _playButton = Dock.Button("Play", Theme.Primary, "play", 500, 184).At(Anchor.Center, 0, -4);
        var dailyToast = Dock.AddChild(new UIDailyEventMessagePanel()).Sized(Theme.CardWidth, 0).At(Anchor.Top, 0, 150);
        var epicToast = Dock.MessagePanel(Anchor.Top, 150);
        Dock.AddChild(new UIDailyEventPlayPanel(this, dailyToast)).At(Anchor.Center, -TileX, 4);
        Dock.AddChild(new UIEpicColoringPlayPanel(this, epicToast)).At(Anchor.Center, TileX, 4);
    }
}
