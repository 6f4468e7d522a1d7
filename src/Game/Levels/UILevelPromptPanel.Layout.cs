/*
 * Builds the plate that carries the level's prompt; the screen fades, while only the plate pops.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UILevelPromptPanel
{
    private Label _label = null!;

    protected override void BuildLayout()
    {
        var plate = Transform.Tag(112).At(Anchor.Center, 0, 610);
        _label = plate.InlineLabel(Theme.Heading with { Size = 52 });
        Fades();
        Pops(plate);
    }
}
