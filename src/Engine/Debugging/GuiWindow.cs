namespace Tamsolt.Engine.Debugging;

/// <summary>Scrolls a <see cref="GuiSurface"/> on a dark ground.</summary>
public sealed class GuiWindow : Component
{
    /// <summary>The size of the canvas for which the GUI's text is comfortable.</summary>
    public static readonly Vector2 ReferenceSize = new(480, 600);

    private ScrollView _scrollView = null!;
    private GuiSurface _surface = null!;

    public required Font Font { get; init; }

    public float ScrollPosition
    {
        get => _scrollView.Offset;
        set => _scrollView.Offset = value;
    }

    /// <inheritdoc cref="GuiSurface.Draw"/>
    public void Draw(Action pass)
    {
        _surface.Draw(pass);
        _scrollView.Content.SizeDelta = new Vector2(0, _surface.Transform.Size.Y);
    }

    protected internal override void BuildLayout()
    {
        _scrollView = Transform.AddChild(new ScrollView());
        _surface = _scrollView.Content.AddChild(new GuiSurface { Font = Font });
        _surface.SceneObject.Add(new Image { Sprite = GuiSkin.Rounded, Color = GuiSkin.Ground });
    }
}
