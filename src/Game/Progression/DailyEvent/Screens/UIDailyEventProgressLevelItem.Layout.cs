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
        // The number is as large as the strip's other words once the photo is scaled, which leaves the icon a little less room.
        _iconImage = photo.Picture(sprite: null, 50).At(Anchor.Left, 31);
        _levelIndexText = photo.Label(Theme.Strong with { Size = 60 }, "", 80, 66).At(Anchor.Right, -42);
        _tapeRectTransform = photo.Picture("tape", 60, 20).At(Anchor.Top).Transform;
        _completedImages = [photo.Icon("done", 48).At(Anchor.Left, 31)];
    }
}
