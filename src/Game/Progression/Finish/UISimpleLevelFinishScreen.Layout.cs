/*
 * Lays out the finish screen around a framed photo of the level, with two like counters on its rim
 * and a lane of rising icons on either side. BuildPhoto comes first, because its size sets the
 * placing and its score panels feed the lanes. The title, reward strips and buttons come from the
 * base class.
 */
namespace Tamsolt.Project.Progression;

public partial class UISimpleLevelFinishScreen
{
    private const float PhotoSize = 680;

    /// <summary>The white rim of the photo beside and above the picture.</summary>
    private const float PhotoMargin = 36;

    /// <summary>The likes rise in a lane on either side of the photo, where nothing hides them.</summary>
    private const float LikesX = 458;

    private static readonly string[] s_praise =
        ["Beautiful!", "Well done!", "So pretty!", "Wonderful!", "Amazing!", "Lovely!", "Bravo!"];

    private Gradient _backdrop = null!;
    private Label _titleText = null!;

    protected override void BuildLayout()
    {
        _backdrop = Transform.Backdrop();
        Transform.SideDoodles();
        Transform.Picture("rays", 1500).At(Anchor.Center, 0, 200);
        // The photo keeps its top and gives way to the strips below it.
        var photo = BuildPhoto(Transform);
        // The frame is 870 high and centred in the room from -350 to 630, which puts its top at
        // 575.
        var (height, top) = (photo.Size.Y, (PictureTop + PictureBottom + photo.Size.Y) / 2);
        // With three strips, 64 units are given up: the height becomes 806 and the middle moves
        // from 140 to 172, so the top stays at 575.
        photo.At(Anchor.Center, 0, top - (height - StripsRise) / 2);
        photo.LocalScale = new Vector2((height - StripsRise) / height);
        // Pairs the heart counter with the left lane and the thumb counter with the right. A lane
        // spans 426 to 490 from the middle, clear of the frame's edge at 376.
        foreach (var (score, side) in _scorePanels.Zip([-1, 1]))
            Transform.AddChild(new UILevelCompleteEffectsPanel(score)).Sized(64, 740).At(Anchor.Center, side * LikesX, 120);

        _titleText = BuildTitle(showTime: 0.6f);
        var column = Transform.SafeArea().PlayColumn();
        BuildRewardStrips(column);
        // Half the button's size brings its outer edge flush with the bar's left end, mirroring
        // Share.
        _restartButton = BuildButtons(column).IconButton("restart", Theme.Secondary, name: "Restart")
            .At(Anchor.Left, Theme.IconButtonSize / 2);
        photo.Twinkles(overlap: PhotoMargin);

        Fades();
        Pops(photo, from: 1.4f, show: 0.6f);
        _canvasGroup = SceneObject.Get<CanvasGroup>()!;
    }

    /// <summary>An instant photo, with its likes on the lower rim.</summary>
    private Transform BuildPhoto(Transform parent)
    {
        var frame = parent.Panel(Shapes.Outlined(Color.White, 40, lip: 14), "Photo")
            .Sized(PhotoSize + 2 * PhotoMargin, PhotoSize + 190).Transform;
        // Leaves a rim of 36 above and 154 below the picture, room enough for the counters, which
        // are 100 high.
        _backPhotoImage = frame.Panel(Shapes.Flat(72)).Sized(PhotoSize, PhotoSize)
            .At(Anchor.Top, 0, -PhotoMargin - PhotoSize / 2);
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
