/*
 * Lays out the star prize and the hint prize in one row, and hands their parts to the base class,
 * which fills and pays them.
 */
namespace Tamsolt.Project.Progression;

public sealed class UIPresentRewardsPanel : UIBasePresentRewardsPanel
{
    private const float Height = 140;

    protected override void BuildLayout()
    {
        StartsOpen();
        var row = Transform.Sized(Theme.CardWidth, Height).Row(Theme.Gap, Height);
        (_starsPanel, _starsCountText, _starsTargetPoint) = AddPrize(row, "star");
        (_hintsPanel, _hintsCountText, _) = AddPrize(row, "hint");
    }

    /// <summary>
    /// The icon is returned for use as the stars' flight point; the hint prize's icon is discarded,
    /// since hints are paid without a flight.
    /// </summary>
    private static (SceneObject Panel, Label Count, Transform Icon) AddPrize(Transform row, string icon)
    {
        var panel = row.Panel(Shapes.Flat(44, Theme.Sand), $"Prize {icon}").Sized(320, Height).Transform;
        var picture = panel.Icon(icon, 108).At(Anchor.Left, 84).Transform;
        return (panel.SceneObject, panel.Label(Theme.Heading with { Size = 76 }, "", 160, 100).At(Anchor.Right, -100), picture);
    }
}
