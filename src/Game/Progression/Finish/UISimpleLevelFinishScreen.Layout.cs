namespace Tamsolt.Project.Progression;

public partial class UISimpleLevelFinishScreen
{
    private const float PhotoSize = 680;

    private static readonly string[] s_praise =
        ["Beautiful!", "Well done!", "So pretty!", "Wonderful!", "Amazing!", "Lovely!", "Bravo!"];

    private Gradient _backdrop = null!;
    private Label _titleText = null!;

    protected override void BuildLayout()
    {
        _backdrop = Transform.Backdrop();
        var column = Transform.SafeArea().PlayColumn();
        column.Picture("rays", 1500).At(Anchor.Center, 0, 200);
        var effects = column.AddChild("Effects").Stretch(50);
        var photo = BuildPhoto(column).At(Anchor.Center, 0, 135);
        foreach (var score in _scorePanels)
            effects.AddChild(new UILevelCompleteEffectsPanel(score));

        _titleText = column.Ribbon("");
        var ribbon = _titleText.Transform.Parent!.At(Anchor.Center, 0, 680);
        BuildRewardStrips(column).At(Anchor.Center, 0, -515);
        _restartButton = BuildButtons(column).IconButton("restart", Theme.Secondary, name: "Restart")
            .At(Anchor.Left, Theme.IconButtonSize / 2);
        photo.Twinkles().Stretch(-40);

        Fades();
        Pops(photo, from: 1.4f, show: 0.6f);
        Pops(ribbon, from: 0, show: 0.6f);
        _canvasGroup = SceneObject.Get<CanvasGroup>()!;
    }

    /// <summary>An instant photo, with its likes on the lower rim.</summary>
    private Transform BuildPhoto(Transform parent)
    {
        var frame = parent.Panel(Shapes.Outlined(Color.White, 40, lip: 14), "Photo")
            .Sized(PhotoSize + 72, PhotoSize + 190).Transform;
        _backPhotoImage = frame.Panel(Shapes.Flat(20)).Sized(PhotoSize, PhotoSize).At(Anchor.Top, 0, -36 - PhotoSize / 2);
        _rawImage = _backPhotoImage.Transform.Picture(sprite: null, PhotoSize);
        _scorePanels =
        [
            frame.AddChild(new UILevelCompleteScorePanel { Icon = "heart" }).At(Anchor.Bottom, -150, 84),
            frame.AddChild(new UILevelCompleteScorePanel { Icon = "thumb" }).At(Anchor.Bottom, 170, 84),
        ];
        frame.Picture("tape", 210, 90).At(Anchor.TopLeft, 24, -24).Transform.LocalRotation = 40;
        frame.Picture("tape", 210, 90).At(Anchor.TopRight, -24, -24).Transform.LocalRotation = -42;
        return frame;
    }
}
