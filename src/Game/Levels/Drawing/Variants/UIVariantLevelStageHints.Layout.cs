namespace Tamsolt.Project.Levels;

public sealed partial class UIVariantLevelStageHints
{
    protected override void BuildLayout()
    {
        var panel = Transform.AddChild("Panel").Stretch();
        var strip = panel.Row(spacing: 12, UIVariantLevelStageHintItem.CardSize).At(Anchor.Center, 0, -700);
        var template = strip.AddChild(new UIVariantLevelStageHintItem());
        template.SceneObject.SetActive(false);
        _hintsPoolManager = new SimplePoolManager<UIVariantLevelStageHintItem>(template, strip);

        Fades();
        Slides(panel, from: new Vector2(0, -0.05f));
    }
}
