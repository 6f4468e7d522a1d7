namespace Tamsolt.Project.Progression;

public sealed partial class UICompleteLevelFinishScreen
{
    private Label _titleText = null!;
    private Image _mascot = null!;
    private ParticleSystem _twinkles = null!;

    protected override void BuildLayout()
    {
        var column = Transform.SafeArea().PlayColumn();
        _twinkles = column.Twinkles().Sized(960, 960);
        _titleText = column.Ribbon("");
        var ribbon = _titleText.Transform.Parent!.At(Anchor.Center, 0, 630);
        BuildRewardStrips(column).At(Anchor.Bottom, 0, Theme.BottomBarY + 92).Pivot = Anchor.Bottom;

        var bar = BuildButtons(column);
        _restartButton = bar.Button("Try again", Theme.Secondary, "restart");
        _mascot = bar.Picture(sprite: null, 190).At(Anchor.Left, 60, 4);

        Fades();
        Pops(ribbon, from: 0);
    }

    private void ShowOutcome(bool isWon)
    {
        _titleText.Text = isWon ? "That's it!" : "Oops!";
        _mascot.Sprite = Art.Get(isWon ? "mascot_cheer" : "mascot_sad");
        _twinkles.Enabled = isWon;
    }
}
