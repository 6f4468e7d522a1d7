namespace Tamsolt.Project.Game;

public sealed partial class LevelsController
{
    /// <summary>From the middle of the screen to the middle of a picture.</summary>
    public const float PictureY = 20;

    private Transform _rootTransform = null!;
    private Image _backImage = null!;
    private Gradient _gradient2Image = null!;

    /// <summary>The doodles below the picture.</summary>
    public Transform Floor { get; private set; } = null!;

    protected override void BuildLayout()
    {
        _backImage = Transform.AddChild(new Image { Color = Theme.Paper }, "Background");
        _gradient2Image = Transform.AddChild(new Gradient());
        Transform.SideDoodles();
        Floor = Transform.FloorDoodles();
        _rootTransform = Transform.AddLayer("Level", Layer.Picture)
            .Sized(LevelPage.Size, LevelPage.Size).At(Anchor.Center, 0, PictureY);
    }
}
