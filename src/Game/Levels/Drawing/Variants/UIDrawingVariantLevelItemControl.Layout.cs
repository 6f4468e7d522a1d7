/*
 * Builds the parts that variant levels add to the drawing screen: a ring behind the picture and a
 * tutorial whose title and pencil hand are driven by one panel.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UIDrawingVariantLevelItemControl
{
    protected override void BuildLayout()
    {
        // Made before the base layout, so it is an earlier child than what the base adds.
        _backImage = Transform.Panel(Shapes.Ring(Color.White, radius: 122, width: 21), "Mat")
            .Sized(1012, 1012).At(Anchor.Center, 0, LevelsController.PictureY);
        base.BuildLayout();

        var tutor = Transform.AddChild("Tutor").Stretch();
        var title = tutor.Row(spacing: 12, height: 64).At(Anchor.Center, 0, -535);
        title.Icon("pencil", 56);
        title.InlineLabel(Theme.Strong, "Draw along the dots");
        _tutorHand = tutor.AddChild(new UIStrokeHand { HoldsPencil = true, Speed = DrawingBuilder.HandSpeed })
            .At(Anchor.Center, 0, LevelsController.PictureY);
        _tutorPanel = tutor.SceneObject.Add(new UITutorPanel { TitlePanel = title, HintPanel = _tutorHand.SceneObject });
        _tutorPanel.Fades();
    }
}
