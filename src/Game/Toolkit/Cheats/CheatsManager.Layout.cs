namespace Tamsolt.Project.Toolkit;

public partial class CheatsManager
{
    private const int SortingOrder = 1000;
    private const float Margin = 10;

    /// <summary>Canvas units of the game to a unit of the closed menu, which so grows and shrinks with the play column.</summary>
    private const float ClosedScale = 2.25f;

    /// <summary>The closed menu's button, in the game's canvas units: just the room for its word, in a row of the menu.</summary>
    private const float ClosedWidth = 94;
    private const float ClosedHeight = 68;

    /// <summary>
    /// Where the closed menu's button begins, from the middle of the play column's top edge, in the game's canvas units: in
    /// the top bar, in the gap between the game's corner button and the title, which the home screen's logo leaves free.
    /// </summary>
    private static readonly Vector2 s_closedCorner =
        new(Theme.Margin + Theme.IconButtonSize + 12 - Theme.ColumnWidth / 2, Theme.TopBarY + ClosedHeight / 2);

    private static readonly Vector2 s_gameCanvas = new(Theme.ColumnWidth, 1920);

    private readonly Vector2 _canvasSize = GuiWindow.ReferenceSize;
    private readonly Vector2 _viewSize = new(380, 500);
    private SceneObject _canvasObject = null!;
    private GuiWindow _window = null!;
    private GuiSurface _showButton = null!;

    protected override void BuildLayout()
    {
        var closedCanvas = AddCanvas("Closed", s_gameCanvas / ClosedScale);
        var corner = s_closedCorner / ClosedScale;
        var closed = closedCanvas.AddChild("Surface").Sized(_canvasSize.X, _canvasSize.Y).At(Anchor.Top, corner.X, corner.Y);
        closed.Pivot = Anchor.TopLeft;
        _showButton = closed.AddChild(new GuiSurface { Font = Theme.Body.Font });

        var open = AddCanvas("UI Canvas", _canvasSize);
        _canvasObject = open.SceneObject;
        var strip = open.Blocker(Color.Black.WithAlpha(0.5f)).Transform;
        strip.SceneObject.Name = "UI Raycaster";
        (strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Anchor.TopLeft, Anchor.Left, _viewSize with { Y = 0 });
        _window = strip.AddChild(new GuiWindow { Font = Theme.Body.Font }).Stretch(Margin);
    }

    private Transform AddCanvas(string name, Vector2 referenceSize) =>
        SceneObject.AddChild(name).Add(new Canvas { ReferenceSize = referenceSize, SortingOrder = SortingOrder }).Transform;
}
