namespace Tamsolt.Project.Levels;

/// <summary>One card of the hint strip.</summary>
public sealed class UIVariantLevelStageHintItem : Component
{
    public const float CardSize = 224;

    private Image _hintImage = null!;

    public void SetHint(string id, Sprite? sprite)
    {
        SceneObject.Name = id;
        _hintImage.Sprite = sprite;
        _hintImage.SetNativeSize();
    }

    protected override void BuildLayout()
    {
        Transform.Sized(CardSize, CardSize + 12).Panel(Shapes.Outlined(Color.White, 44, lip: 12), "Card");
        _hintImage = Transform.Picture(sprite: null, CardSize).At(Anchor.Center, 0, 6);
    }
}
