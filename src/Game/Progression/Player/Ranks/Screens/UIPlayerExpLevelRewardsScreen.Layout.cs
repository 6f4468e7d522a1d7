/*
 * Supplies the rank-up screen's title and card, with a rocking rank icon and the rank's number and
 * name. They start without values, which SetExpLevelCurrent fills in before the screen shows.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIPlayerExpLevelRewardsScreen
{
    protected override string Title => "Rank up!";

    protected override void BuildOccasion(Transform card)
    {
        _expLevelCurrentIconImage = card.Spotlight(440).Picture(sprite: null, 440, name: "Rank icon");
        _expLevelCurrentIconImage.Transform.Rocks(3);
        var words = card.Column(spacing: 0);
        _expLevelCurrentText = words.Numbered(Theme.Strong with { Color = Theme.Berry }, "Rank");
        _expLevelCurrentNameText = words.Label(Theme.Heading with { Size = 84 });
    }
}
