namespace Tamsolt.Project.Levels;

/// <summary>A picture that the player builds up, drawing one of a few shapes at each stage. It can't be lost.</summary>
public sealed class VariantLevelItem : BaseEditableLevelItem
{
    [Inject]
    public void Initialize(UIDrawingVariantLevelItemControl screen) => base.Initialize(screen);
}
