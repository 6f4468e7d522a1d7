/*
 * Shows a pack with its price in stars, in one of two looks that the constructor's state decides:
 * a bright one that can be paid for, and a muted one with a coral price. Each new offer refreshes
 * the count through the base and the price here.
 */
namespace Tamsolt.Project.Epic;

/// <summary>A pack with its price in stars.</summary>
public sealed class UIEpicColoringPaintsBuyButton(EEpicColoringPaintsGetButtonState state)
    : UIBaseEpicColoringPaintsGetButton(state)
{
    private Label _paintsPriceText = null!;

    public override void SetPaintsPackInfo(IPaintsPackInfo paintsPackInfo)
    {
        base.SetPaintsPackInfo(paintsPackInfo);
        SetPaintsPrice(paintsPackInfo);
    }

    protected override void BuildLayout()
    {
        // The look is set once, at build time, so a change in the player's means calls for the
        // other button rather than a new color.
        var isAffordable = GetState == EEpicColoringPaintsGetButtonState.BY_STARS;
        var cost = BuildButton(isAffordable ? Theme.Primary : Theme.Muted);
        cost.Icon("star", 60).At(Anchor.Left, 42, 2);
        var style = Theme.Strong with { Color = isAffordable ? Theme.Ink : Theme.Coral };
        _paintsPriceText = cost.Label(style, "", 72, 60).At(Anchor.Right, -50);
    }

    private void SetPaintsPrice(IPaintsPackInfo info) => _paintsPriceText.SetNumber(info.StarsPrice);
}
