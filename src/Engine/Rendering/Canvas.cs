namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The root of a tree of graphics. It always covers the screen, at the scale at which <see cref="ReferenceSize"/> just
/// fits. A disabled canvas is neither drawn nor hit.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>A nested canvas is only a switch: it hides its part of the tree without deactivating it.</summary>
    public bool IsNested { get; init; }

    /// <summary>Higher canvases are drawn later.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Without a camera the canvas is an overlay: always on screen, and never in a camera's picture.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            SceneObject?.MarkChanged();
        }
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get => IsNested && Transform.Parent?.SceneObject.GetInParents<Canvas>() is { } outer ? outer.ScaleFactor : field;
        private set;
    } = 1;

    internal void FitScreen()
    {
        var screen = Vector2.Max(Display.Size, Vector2.One);
        ScaleFactor = Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        Transform.SizeDelta = screen / ScaleFactor;
        Transform.LocalScale = new Vector2(Projection.WorldHeight / Transform.SizeDelta.Y);
    }

    protected internal override void OnAuthoringValidate()
    {
        if (!IsNested)
            FitScreen();
    }

    protected internal override void OnCreate()
    {
        if (IsNested)
            return;

        var canvases = Runtime.Current.Renderer.Canvases;
        canvases.Insert(canvases.FindLastIndex(canvas => canvas.SortingOrder <= SortingOrder) + 1, this);
        FitScreen();
    }

    protected internal override void OnTeardown() => Runtime.Current.Renderer.Canvases.Remove(this);
}
