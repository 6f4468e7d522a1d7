namespace Tamsolt.Project.Progression;

public sealed partial class UICompleteLevelFinishScreen
{
    /// <summary>The picture keeps its top below the title, and gives way to the strips below it.</summary>
    private float Scale => (LevelPage.Shown - StripsRise) / LevelPage.Shown;

    /// <summary>The picture rises to stand on the floor of the room for it.</summary>
    private float Lift => PictureBottom + StripsRise + LevelPage.Shown * Scale / 2 - LevelsController.PictureY;

    [Inject] private readonly LevelsController _levelsController = null!;

    private Label _titleText = null!;
    private Image _mascot = null!;
    private ParticleSystem _twinkles = null!;

    protected override void BuildLayout()
    {
        // Around the lifted picture, which, unlike the column, does not rise with the banner.
        _twinkles = Transform.AddChild("Picture").Sized(LevelPage.Shown * Scale, LevelPage.Shown * Scale)
            .At(Anchor.Center, 0, LevelsController.PictureY + Lift).Twinkles();
        var column = Transform.SafeArea().PlayColumn();
        _titleText = BuildTitle(showTime: 0.35f);
        BuildRewardStrips(column);

        var bar = BuildButtons(column);
        _restartButton = bar.Button("Try again", Theme.Secondary, "restart");
        _mascot = bar.Picture(sprite: null, 176).At(Anchor.Left, 66, 0);

        Fades();
        Lifts(() => _currentLevelItem.Exists() ? _currentLevelItem.GetTransform : null, Lift, Scale);
        Lifts(() => _levelsController.Floor, -Theme.ColumnWidth);
    }

    private void ShowOutcome(bool isWon)
    {
        _titleText.Text = isWon ? "That's it!" : "Oops!";
        _mascot.Sprite = Art.Get(isWon ? "mascot_cheer" : "mascot_sad");
        _twinkles.Enabled = isWon;
    }
}
