namespace Tamsolt.Project.Toolkit;

public partial class CheatsManager
{
    private const int SortingOrder = 1000;
    private const float Margin = 10;

    /// <summary>
    /// Where the closed menu's surface begins, from the middle of the screen's top edge. That is just right of the game's own
    /// corner button, in a window of any shape.
    /// </summary>
    private const float ClosedLeft = -120;

    private readonly Vector2 _canvasSize = GuiWindow.ReferenceSize;
    private readonly Vector2 _viewSize = new(380, 500);
    private SceneObject _canvasObject = null!;
    private GuiWindow _window = null!;
    private GuiSurface _showButton = null!;

    protected override void BuildLayout()
    {
        var closed = AddCanvas("Closed").AddChild("Surface").Sized(_canvasSize.X, _canvasSize.Y).At(Anchor.Top, ClosedLeft);
        closed.Pivot = Anchor.TopLeft;
        _showButton = closed.AddChild("Area").Stretch(Margin).AddChild(new GuiSurface { Font = Theme.Body.Font });

        var open = AddCanvas("UI Canvas");
        _canvasObject = open.SceneObject;
        var strip = open.Blocker(Color.Black.WithAlpha(0.5f)).Transform;
        strip.SceneObject.Name = "UI Raycaster";
        (strip.AnchorMax, strip.Pivot, strip.SizeDelta) = (Anchor.TopLeft, Anchor.Left, _viewSize with { Y = 0 });
        _window = strip.AddChild(new GuiWindow { Font = Theme.Body.Font }).Stretch(Margin);
    }

    private Transform AddCanvas(string name) =>
        SceneObject.AddChild(name).Add(new Canvas { ReferenceSize = _canvasSize, SortingOrder = SortingOrder }).Transform;
}
