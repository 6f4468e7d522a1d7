/*
 * Builds, updates and places the scene objects behind one GUI command. The constructor fixes the
 * structure by kind: groups get a plate, labels get text, and buttons and toggles get both plus a
 * click area. Show then fills in what may change between passes, and Arrange lays out the tree
 * from the top, widths going down and heights coming back up. Show has to run before Arrange,
 * which reads the width and the boxed state from the stored command.
 */
using static Tamsolt.Engine.Debugging.GuiCommand;
using static Tamsolt.Engine.Debugging.GuiSkin;

namespace Tamsolt.Engine.Debugging;

/// <summary>The scene objects that stand for one <see cref="GuiCommand"/>.</summary>
internal sealed class GuiWidget
{
    private const float MarkSize = 18;

    private readonly Kinds _kind;
    private readonly Image? _plate;
    private readonly Label? _label;
    private GuiCommand _command;

    public GuiWidget(Transform parent, Kinds kind, TextStyle style, Action? onClick)
    {
        _kind = kind;
        Transform = parent.AddChild(kind.ToString()).At(Anchor.TopLeft);
        Transform.Pivot = Anchor.TopLeft;
        if (kind != Kinds.Label)
            _plate = Transform.AddChild(new Image { Sprite = Rounded, Color = Color.Clear });
        if (IsGroup)
            return;

        var alignment = kind == Kinds.Button ? TextAlignment.Center : TextAlignment.Left;
        _label = Transform.AddChild(new Label { Style = style, Alignment = alignment, FitsHeight = kind == Kinds.Label });
        if (kind == Kinds.Label)
            return;

        // An invisible image over the whole widget takes the press, so a toggle also reacts on its
        // text and not just on its small mark.
        Transform.SceneObject.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        Transform.SceneObject.Add(new Button { Face = _plate!.Transform }).onClick += onClick;
        _label.Stretch(kind == Kinds.Toggle ? MarkSize + 2 * Gap : Gap, 0, Gap, 0);
        if (kind == Kinds.Toggle)
            _plate.Sized(MarkSize, MarkSize).At(Anchor.Left, MarkSize / 2 + 2);
    }

    public Transform Transform { get; }

    public List<GuiWidget> Children { get; } = [];

    public bool IsGroup => _kind is Kinds.Vertical or Kinds.Horizontal;

    public void Show(GuiCommand command)
    {
        // A group's widget is also handed the command that ends the group. Storing that one would
        // wipe the boxed state set by the opening command.
        if (command.Kind != _kind)
            return;

        _command = command;
        _plate?.Color = IsGroup ? (command.IsOn ? Plate : Color.Clear) : (command.IsOn ? Selected : Control);
        if (_label is not null)
            Transform.SceneObject.Name = _label.Text = command.Text;
    }

    /// <summary>Places the widget's top left corner, measured down from its parent's, and returns its height.</summary>
    public float Arrange(Vector2 corner, float width)
    {
        width = _command.Width > 0 ? _command.Width : width;
        Transform.AnchoredPosition = corner with { Y = -corner.Y };
        // The width goes in before the height is known, since a label's text height depends on
        // where it wraps.
        Transform.SizeDelta = Transform.SizeDelta with { X = width };
        var height = IsGroup ? ArrangeChildren(width) : _kind == Kinds.Label ? _label!.TextSize.Y : RowHeight;
        Transform.SizeDelta = new Vector2(width, height);
        return height;
    }

    private float ArrangeChildren(float width)
    {
        var padding = _command.IsOn ? Gap : 0;
        var columns = _kind == Kinds.Horizontal ? Math.Max(1, Children.Count) : 1;
        // A boxed row 290 wide with three children gives (290 - 10 - 10) / 3 = 90 each, at x = 5,
        // 100 and 195.
        var share = (width - 2 * padding - (columns - 1) * Gap) / columns;
        var (corner, bottom) = (new Vector2(padding), padding);
        foreach (var child in Children)
        {
            bottom = Math.Max(bottom, corner.Y + child.Arrange(corner, share));
            corner = _kind == Kinds.Horizontal ? corner with { X = corner.X + share + Gap } : corner with { Y = bottom + Gap };
        }

        return bottom + padding;
    }
}
