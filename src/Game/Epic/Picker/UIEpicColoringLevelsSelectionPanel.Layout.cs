/*
 * Builds the picker as a ribbon that fades and a shelf that slides up from below, both inside the
 * items panel, so that hiding the panel takes both away. The input blocker hangs on the screen
 * itself, so it can be switched without regard to the panel.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringLevelsSelectionPanel
{
    /// <summary>How far the shelf reaches past the screen's edges, to stay behind a banner.</summary>
    private const float Overhang = 400;

    protected override void BuildLayout()
    {
        _itemsPanel = Transform.AddChild(new UIEpicColoringLevelsSelectionItemsPanel());
        _titleText = _itemsPanel.Transform.Ribbon("");
        var ribbon = _titleText.Transform.Parent!.At(Anchor.Center, 0, EpicLayout.TitleY);
        _ribbon = ribbon.SceneObject;

        var sliding = _itemsPanel.Transform.SafeArea().AddChild("Sliding").Stretch();
        var shelf = BuildShelf(sliding);
        _scrollView = shelf.AddChild(new UIEpicColoringLevelSelectionScrollView())
            .Sized(UIEpicColoringLevelSelectionScrollView.Width, EpicLayout.StripHeight);
        // The next cell lies to the left, because the strip begins with the last picture: of five,
        // index 0 holds the fifth and index 1 the fourth.
        _nextLevelButton = shelf.IconButton("left", Theme.Violet, 104, "Earlier picture").At(Anchor.Left, 78);
        _previousLevelButton = shelf.IconButton("right", Theme.Violet, 104, "Later picture").At(Anchor.Right, -78);
        _itemsPanel.Fades(ribbon);
        _itemsPanel.Slides(sliding, from: new Vector2(0, -0.25f));

        _uiBlocker = Transform.Blocker().SceneObject;
        Fades();
    }

    /// <summary>A band along the bottom of the window. Returns the part of it in the play column.</summary>
    private static Transform BuildShelf(Transform area)
    {
        var shelf = area.AddChild("Shelf");
        (shelf.AnchorMin, shelf.AnchorMax, shelf.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        shelf.SizeDelta = new Vector2(0, EpicLayout.StripHeight);
        // The dark sheet rises one outline width above the paper one laid over it, which leaves a
        // line along the shelf's top edge.
        shelf.Blocker(Theme.Ink).Stretch(-Overhang, -Theme.OutlineWidth, -Overhang, -Overhang);
        shelf.Blocker(Theme.Paper).Stretch(-Overhang, 0, -Overhang, -Overhang);
        return shelf.PlayColumn();
    }
}
