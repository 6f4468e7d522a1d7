/*
 * Lays out the row of cards around one inactive card, which SetHints gives to the pool as its base
 * item.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UIVariantLevelStageHints
{
    protected override void BuildLayout()
    {
        var panel = Transform.AddChild("Panel").Stretch();
        _itemsRoot = panel.Row(spacing: 12, UIVariantLevelStageHintItem.CardSize).At(Anchor.Center, 0, -700);
        _baseHintItem = _itemsRoot.AddChild(new UIVariantLevelStageHintItem());
        _baseHintItem.SceneObject.SetActive(false);

        Fades();
        Slides(panel, from: new Vector2(0, -0.05f));
    }
}
