using System.Runtime.InteropServices;

namespace Tamsolt.Engine.Debugging;

/// <summary>
/// Shows a <see cref="Gui"/> pass as ordinary labels and buttons, which it touches only where a pass differs from the last.
/// So a still menu draws nothing, and is pressed like any other UI. It hangs from the top of its parent, as tall as its content.
/// </summary>
public sealed class GuiSurface : Component
{
    private readonly List<GuiWidget> _widgets = [];
    private List<GuiCommand> _commands = [];
    private List<GuiCommand> _shown = [];
    private GuiWidget? _root;
    private int _clicked = -1;
    private float _arrangedWidth;

    public required Font Font { get; init; }

    /// <summary>Runs <paramref name="pass"/>; call it from <see cref="Component.OnImmediateGui"/>.</summary>
    public void Draw(Action pass)
    {
        _commands.Clear();
        Gui.Surface = this;
        Log.Guard(pass);
        (Gui.Surface, Gui.Changed, _clicked) = (null, false, -1);
        if (_arrangedWidth == Transform.Size.X
            && CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(_shown)))
            return;

        (_commands, _shown) = (_shown, _commands);
        if (_root is null || !_shown.Select(command => command.Kind).SequenceEqual(_commands.Select(command => command.Kind)))
            Rebuild();
        for (var i = 0; i < _shown.Count; i++)
            _widgets[i].Show(_shown[i]);
        Arrange();
    }

    /// <summary>Tells whether this is the control that was clicked since the last pass.</summary>
    internal bool Record(GuiCommand command)
    {
        _commands.Add(command);
        return _clicked == _commands.Count - 1 && _shown[_clicked].Kind == command.Kind;
    }

    protected internal override void BuildLayout() =>
        (Transform.AnchorMin, Transform.AnchorMax, Transform.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);

    private void Rebuild()
    {
        _root?.Transform.SceneObject.Destroy();
        _widgets.Clear();
        var skin = GuiSkin.For(Font);
        var groups = new Stack<GuiWidget>([_root = new GuiWidget(Transform, GuiCommand.Kinds.Vertical, skin, null)]);
        foreach (var (index, command) in _shown.Index())
        {
            if (command.Kind == GuiCommand.Kinds.End)
            {
                _widgets.Add(groups.Count > 1 ? groups.Pop() : _root);
                continue;
            }

            var widget = new GuiWidget(groups.Peek().Transform, command.Kind, skin, () => _clicked = index);
            groups.Peek().Children.Add(widget);
            _widgets.Add(widget);
            if (widget.IsGroup)
                groups.Push(widget);
        }
    }

    private void Arrange()
    {
        _arrangedWidth = Transform.Size.X;
        Transform.SizeDelta = Transform.SizeDelta with { Y = _root!.Arrange(Vector2.Zero, _arrangedWidth) };
    }
}
