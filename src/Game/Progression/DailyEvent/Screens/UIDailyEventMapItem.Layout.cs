/*
 * Builds one mark as a stack of layers and groups them into three arrays, one for each state that
 * SetState switches.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventMapItem
{
    protected override void BuildLayout()
    {
        // The photo is a child of the sized transform, so tilting it leaves the mark's own place
        // on the map alone.
        var photo = _containerRectTransform = Transform.Sized(176, 196).AddChild("Photo").Stretch();
        var waiting = photo.Panel(Shapes.Outlined(Color.Lerp(Color.White, Theme.Lilac, 0.3f), 26), "Waiting");
        var won = photo.Panel(Shapes.Outlined(Color.White, 26), "Won");
        var next = photo.Panel(Shapes.Outlined(Theme.Sun, 32), "Next").Stretch(-10);
        _iconImage = photo.Picture(sprite: null, 124).At(Anchor.Center, 0, 16);
        _levelIndexText = photo.Label(Theme.Strong with { Size = 36 }, "", 120, 46).At(Anchor.Bottom, 0, 32);
        _tapeRectTransform = photo.Picture("tape", 108, 36).At(Anchor.Top, 0, -2).Transform;
        var tick = photo.Icon("done", 68).At(Anchor.BottomRight, -12, 16);
        var pointer = photo.Picture("mascot", 116).At(Anchor.BottomRight, -2, 26);
        pointer.Transform.Rocks(8, 1.4f);

        _uncompletedObjects = [waiting.SceneObject];
        _completedObjects = [won.SceneObject, tick.SceneObject];
        // A current mark is also an uncompleted one, so these show together with the waiting
        // panel.
        _currentObjects = [next.SceneObject, pointer.SceneObject];
    }
}
