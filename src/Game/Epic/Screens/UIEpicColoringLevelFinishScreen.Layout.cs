/*
 * Lays out the finish screen around the finished picture: a ribbon above, then either the reward
 * with its collect button or a few words of praise with a done button. Both groups are built here,
 * and SetLevelItem shows one of them according to whether the reward can be claimed.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringLevelFinishScreen
{
    protected override void BuildLayout()
    {
        const float messageY = EpicLayout.UnderPictureY - 10, buttonsY = -610;

        (_gameType, _levelType) = (EGameType.EPIC_COLORING, ELevelType.COLORING);
        Transform.Blocker();
        var column = Transform.PlayColumn();
        // This child holds only the twinkles. Its size is worked out from the level's own
        // constants, so they follow if the page size or play zoom changes.
        const float picture = LevelPage.Shown / ColoringLevelItem.PlayZoom;
        column.AddChild("Picture").Sized(picture, picture).At(Anchor.Center, 0, LevelsController.PictureY).Twinkles();
        var ribbon = column.Ribbon("Masterpiece!").Transform.Parent!.At(Anchor.Center, 0, EpicLayout.TitleY);

        // The reward and the praise use the same heights, so they would overlap if both were
        // active.
        var offer = column.AddChild("Reward").Stretch();
        var prize = offer.Row(20).At(Anchor.Center, 0, messageY);
        _scoreTargetPoint = prize.Icon("star", 140).Transform;
        _scoreRewardsText = prize.InlineLabel(Theme.Headline);
        _claimRewardsButton = offer.Button("Collect", Theme.Primary).At(Anchor.Center, 0, buttonsY);
        _availableRewardsPanel = offer.SceneObject;

        var praise = column.AddChild("No reward").Stretch();
        praise.Label(Theme.Heading, "Just as lovely again!").At(Anchor.Center, 0, messageY);
        _closeButton = praise.Button("Done", Theme.Primary).At(Anchor.Center, 0, buttonsY);
        _noRewardsPanel = praise.SceneObject;

        _shareButton = column.IconButton("share", Theme.Pink, name: "Share").At(Anchor.Center, 374, buttonsY);

        // It wipes hours of work, so it is spelled out and kept apart from the others.
        _restartButton = column.TextButton("Erase and start over", Theme.Small with { Color = Theme.Ink })
            .At(Anchor.Center, 0, buttonsY - 190);
        // SetScreenState runs the confetti only while the screen is open or closing.
        _confetti = column.Confetti().SceneObject;
        Fades();
        Pops(ribbon, from: 0, show: 0.6f);
    }
}
