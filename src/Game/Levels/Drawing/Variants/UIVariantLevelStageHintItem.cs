/*
 * Shows one hint picture on a card and reports a press with the id that SetHint last stored, so a
 * pooled card can be given another hint at any time.
 */
namespace Tamsolt.Project.Levels;

/// <summary>One card of the hint strip.</summary>
public sealed class UIVariantLevelStageHintItem : Component, IPointerDownHandler
{
    public const float CardSize = 212;

    private const float RestingScale = 0.88f;

    private Image _card = null!;
    private Image _hintImage = null!;
    private string _id = "";

    /// <summary>Called with the id of the card's image.</summary>
    public Action<string>? Pressed { get; set; }

    public void SetHint(string id, Sprite? sprite)
    {
        SceneObject.Name = _id = id;
        _hintImage.Sprite = sprite;
        _hintImage.SetNativeSize();
    }

    public void SetHighlighted(bool value)
    {
        // A highlighted card turns pale yellow and grows from 0.88 to full size.
        _card.Sprite = Shapes.Outlined(value ? Color.Lerp(Theme.Sun, Color.White, 0.55f) : Color.White, 44, lip: 12);
        _card.Transform.TweenScale(value ? 1 : RestingScale, Theme.QuickTime);
    }

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(_id);

    protected override void BuildLayout()
    {
        _card = Transform.Sized(CardSize, CardSize + 12).AddChild(new Image { RaycastTarget = true }, "Card");
        // The card is 12 taller than 212 to make room for its lip, so raising the art by 6 centres
        // it on the face above.
        _hintImage = _card.Transform.Picture(sprite: null, CardSize).At(Anchor.Center, 0, 6);
    }
}
