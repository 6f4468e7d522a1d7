namespace Tamsolt.Project.Levels;

public sealed partial class UILevelPromptPanel
{
    private Label _label = null!;

    protected override void BuildLayout()
    {
        // On a plate, since a zoomed picture passes beneath it.
        var plate = Transform.Chip(0, 112).At(Anchor.Center, 0, 610);
        plate.SceneObject.Add(new Stack { Padding = 48, FitsContent = true });
        _label = plate.Transform.InlineLabel(Theme.Heading with { Size = 52 });
        Fades();
        Pops(plate.Transform);
    }
}
