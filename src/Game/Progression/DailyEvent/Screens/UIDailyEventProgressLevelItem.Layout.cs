namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventProgressLevelItem
{
    protected override void BuildLayout()
    {
        var photo = _containerRectTransform = Transform.Sized(96, 106).AddChild("Photo").Sized(136, 88).At(Anchor.Center, 0, 3);
        photo.LocalScale = new Vector2(0.8f);
        photo.Panel(Shapes.Outlined(Color.White, 20));
        _uncompletedImages = [photo.Panel(Shapes.Outlined(Color.Lerp(Color.White, Theme.Lilac, 0.3f), 20), "Waiting")];
        _currentImages = [photo.Panel(Shapes.Outlined(Theme.Sun, 24), "Next").Stretch(-5)];
        _iconImage = photo.Picture(sprite: null, 62).At(Anchor.Left, 40);
        _levelIndexText = photo.Label(Theme.Strong with { Size = 40 }, "", 54, 52).At(Anchor.Right, -40);
        _tapeRectTransform = photo.Picture("tape", 60, 20).At(Anchor.Top).Transform;
        _completedImages = [photo.Icon("done", 60).At(Anchor.Left, 40)];
    }
}
