namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringLevelSelectionItem
{
    /// <summary>How far a cell travels to either side, in widths of the strip. Both ends lie out of sight.</summary>
    public const float Reach = 0.78f;

    private const float IconSize = 220;

    /// <summary>Leftwards, so that the strip, which begins with the last picture, reads in the pictures' order.</summary>
    private readonly Curve _infoPanelRectMoveCurve = new(new Keyframe(0, Reach), new Keyframe(1, -Reach, Ease.Linear));

    private readonly Curve _infoPanelRectScaleCurve =
        new(new Keyframe(0.3f, 0.8f), new Keyframe(0.5f, 1), new Keyframe(0.7f, 0.8f));

    protected override void BuildLayout()
    {
        var panel = _infoPanelRectTransform = Transform.AddChild("Picture").Sized(IconSize, IconSize).At(Anchor.Center, 0, 10);
        panel.Blocker();
        var face = panel.AddChild("Face").Stretch();
        _itemButton = panel.SceneObject.Add(new Button { Face = face });
        _selectionFrame = face.Panel(Shapes.Outlined(Theme.Sun, 42), "Selection").Stretch(-14).SceneObject;
        _iconImage = face.Picture(sprite: null, IconSize);

        var veil = face.Panel(Shapes.Flat(24, Theme.Ink.WithAlpha(0.45f)), "Locked").Stretch(3);
        veil.Transform.Icon("lock", 104);
        _lockPanel = veil.SceneObject;

        var chip = face.Panel(Shapes.Flat(28, Theme.Ink), "Progress").Sized(132, 56).At(Anchor.Bottom, 0, 4);
        _progressText = chip.Transform.Label(Theme.Strong with { Size = 38, Color = Color.White }, "", 112, 52);
        _progressPanel = chip.SceneObject;
    }
}
