/*
 * Builds the demonstration's screen and fills the fields that the rest of the class plays with:
 * foil-covered cards, prize items, flight curves, and a panel of sliders, stamp buttons, a check
 * box and a coin. BuildLayout must have run before OnFirstFrame, which records the cards' places
 * and ties the controls to the brushes. Here the controls get only their looks and starting
 * values. The covers of the cards and of the coin come from the same method, Foil.
 */
using System.Globalization;
using SkiaSharp;

namespace Tamsolt.Project.Scratch;

public sealed partial class ScratchImageExample
{
    private const float CardsY = 440;
    private const float RowWidth = 900;

    /// <summary>
    /// Card and foil share this size, so the cover hides the whole card. Cards stand 340 apart,
    /// which leaves gaps of 340 - 310 = 30.
    /// </summary>
    private static readonly Vector2 s_cardSize = new(310, 430);

    protected override void BuildLayout()
    {
        Transform.Backdrop();
        var column = Transform.PlayColumn();
        var rays = column.Picture("rays", 860).At(Anchor.Center, 0, CardsY).SceneObject.Add(new Rotator { rotationSpeed = 20 });
        column.Label(Theme.Headline, "Scratch a card!", Theme.CardWidth, 120).At(Anchor.Center, 0, 830);

        images =
        [
            Card(column, -340, "rewards/chest", Theme.Sky),
            Card(column, 0, "mascot_cheer", Theme.Pink),
            Card(column, 340, "rewards/stars_pile", Theme.Violet),
        ];
        var cheer = column.Ribbon("You win!").Transform.Parent!.At(Anchor.Center, 0, CardsY - 290);
        // Hidden at each deal and shown once the cards have flown. The ribbon is held by its
        // parent, the object that was placed above.
        itemsToEnable = [rays.SceneObject, cheer.SceneObject];

        // The middle card's place. It can be compared with the cards' own positions because they
        // are children of the same column.
        completeCardPosition = new Vector2(0, CardsY);
        (appearCurve, disappearCurve, moveToCompleteCurve) = (Eased(Ease.OutBack), Eased(Ease.InBack), Eased(Ease.InOutCubic));
        BuildControls(column.Card(width: 1040).At(Anchor.Center, 0, -450));
    }

    /// <summary>
    /// Goes from 0 to 1 over one unit of time. The Back eases leave that range on the way, so a
    /// card overshoots its place or draws back before it leaves.
    /// </summary>
    private static Curve Eased(Ease ease) => new(new Keyframe(0, 0), new Keyframe(1, 1, ease));

    /// <summary>
    /// Counts on the stamp being the first child of the face, as BrushButton puts it there.
    /// Anything added before it would be taken for the stamp.
    /// </summary>
    private static Image StampOn(Button button) => button.Face!.Children[0].SceneObject.Get<Image>()!;

    private static ScratchImage Card(Transform parent, float x, string prize, Color color)
    {
        var card = parent.Panel(Shapes.Outlined(Theme.Paper, 44), "Prize card");
        card.Sized(s_cardSize.X, s_cardSize.Y).At(Anchor.Center, x, CardsY);
        card.Transform.Picture(prize, 260);
        var foil = Foil(s_cardSize, color, 44);
        // Must be a direct child of the card, since CardOf finds the card as the cover's parent.
        // At 0.25 it completes when a quarter or less is still covered, and the rest then goes at
        // once.
        return card.Transform.AddChild(
            new ScratchImage { Sprite = foil, TargetScratchFactor = 0.25f, ClearOnCompleteScratch = true });
    }

    /// <summary>A striped plate with a sparkle on it.</summary>
    private static Sprite Foil(Vector2 size, Color color, float radius) => Sprite.Record(size, canvas =>
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, StrokeWidth = 26 };
        canvas.DrawPaint(paint);
        paint.Color = Color.Lerp(color, Color.White, 0.25f).ToSkia();
        // Each stripe leans left by the plate's full height, so starts must run past the right
        // edge to fill the lower right corner. For 310 by 430, x goes from 0 to 720.
        for (var x = 0; x < size.X + size.Y; x += 80)
            canvas.DrawLine(x, 0, x - size.Y, size.Y, paint);

        // Without the icon the plate keeps its stripes alone.
        if (Art.Icon("sparkle") is not { } sparkle)
            return;

        // The last shift applies to the art first: its middle goes to the origin, is scaled there,
        // then moves to the plate's middle. On a plate 310 wide the sparkle is 310 * 0.55 = 170.5
        // wide.
        canvas.Translate((size / 2).ToSkia());
        canvas.Scale(size.X * 0.55f / sparkle.Size.X);
        canvas.Translate((-sparkle.Size / 2).ToSkia());
        sparkle.DrawArt(canvas);
    }).Framed(radius);

    private void BuildControls(Transform panel)
    {
        // Lends only its slider bounds and its default stamp. The brushes that scratch belong to
        // the cards and the coin, and are bound later.
        var brush = new Brush();
        sizeSliders = Range(panel, "Size", brush.Size, 70, 100);
        spacingSliders = Range(panel, "Spacing", brush.Spacing, 4, 10);
        rotationSliders = Range(panel, "Rotation", brush.Rotation, 0, 360);

        var stamps = panel.Row(height: 140);
        Sprite?[] sprites = [brush.BrushTexture, Art.Icon("star"), Art.Icon("heart"), Art.Icon("drop"), Art.Icon("sparkle")];
        brushButtons = [.. sprites.Select((sprite, index) => BrushButton(stamps, sprite, $"Brush {index + 1}"))];

        var extras = panel.Row(height: 200);
        alignWithDirection = CheckBox(extras, "Align with direction");
        var prize = extras.Icon("crown", 130).Transform;
        prize.Sized(200, 200).SceneObject.Add(new Rotator { rotationSpeed = 12 });
        // The prize is 200 wide and its cover reaches 12 beyond each side, hence 224. A radius of
        // half that makes the plate round.
        var foil = Foil(new Vector2(224), Theme.Sun, 112);
        coin = prize.AddChild(new ScratchSprite { Sprite = foil, ClearOnCompleteScratch = true }).Stretch(-12);
        coin.TempImage = extras.AddChild(new MaskView()).Sized(150, 150);
    }

    private static RangeSliders Range(Transform panel, string name, Parameter bounds, float min, float max)
    {
        var row = panel.Row(spacing: 0, height: 110);
        row.Label(Theme.Strong with { Size = 40 }, name, 200, 60);
        return new RangeSliders(ValueSlider(row, $"{name} min", bounds, min), ValueSlider(row, $"{name} max", bounds, max));
    }

    private static Slider ValueSlider(Transform row, string name, Parameter bounds, float value)
    {
        var cell = row.AddChild(name).Sized((RowWidth - 160) / 2, 110);
        var slider = cell.ProgressBar(Theme.Mint, 290, 40).At(Anchor.Center, 0, -22);
        var label = cell.Label(Theme.Small, "", 290, 44).At(Anchor.Center, 0, 38);
        slider.Transform.Blocker().Stretch(-30);
        slider.Handle = slider.Transform.Panel(Shapes.Glossy(Theme.Sun, 28), "Handle").Sized(64, 64).Transform;
        (slider.MinValue, slider.MaxValue, slider.Value) = (bounds.minRange, bounds.maxRange, value);
        slider.onValueChanged += Describe;
        // The value was set before Describe was subscribed, so the first text has to be asked for.
        Describe(value);
        return slider;

        // The name must end in "min" or "max", as these three letters are the caption: "Size min"
        // at 70 reads "min 70".
        void Describe(float shown) => label.Text = string.Create(CultureInfo.InvariantCulture, $"{name[^3..]} {shown:0}");
    }

    private static Button BrushButton(Transform row, Sprite? stamp, string name)
    {
        var button = row.BlankButton(name, Theme.Lilac, 128, 140);
        // The tint belongs to the picture, not to its sprite, so a brush that takes the sprite
        // does not inherit it.
        button.Face!.Picture(stamp, 76).Color = Color.Black.WithAlpha(0.7f);
        return button;
    }

    private static Toggle CheckBox(Transform row, string text)
    {
        var root = row.AddChild(text).Sized(470, 130);
        root.Blocker();
        var box = root.Panel(Shapes.Outlined(Color.White, 26), "Box").Sized(96, 96).At(Anchor.Left, 60);
        root.Label(Theme.Strong with { Size = 40 }, text, 300, 120).At(Anchor.Left, 270);
        var mark = box.Transform.Panel(Shapes.Flat(14, Theme.Leaf), "Mark").Stretch(18);
        return root.SceneObject.Add(new Toggle { Mark = mark.SceneObject, IsOn = true });
    }
}
