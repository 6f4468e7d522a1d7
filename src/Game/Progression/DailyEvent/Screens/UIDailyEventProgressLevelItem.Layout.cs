namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventProgressLevelItem
{
    protected override void BuildLayout()
    {
        var photo = _containerRectTransform = Transform.Sized(104, 106).AddChild("Photo").Stretch();
        photo.Panel(Shapes.Outlined(Color.White, 20));
        _uncompletedImages = [photo.Panel(Shapes.Outlined(Color.Lerp(Color.White, Theme.Lilac, 0.3f), 20), "Waiting")];
        _currentImages = [photo.Panel(Shapes.Outlined(Theme.Sun, 24), "Next").Stretch(-5)];
        _iconImage = photo.Picture((Sprite?)null, 66).At(Anchor.Center, 0, 12);
        _levelIndexText = photo.Label(Theme.Strong with { Size = 28 }, "", 80, 36).At(Anchor.Bottom, 0, 24);
        _tapeRectTransform = photo.Picture("tape", 60, 20).At(Anchor.Top).Transform;
        _completedImages = [photo.Icon("done", 48).At(Anchor.BottomRight, -4, 12)];
    }
}
