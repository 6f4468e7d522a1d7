/*
 * Drives a picture layer of four parts through show, hide and show again, advancing time by hand
 * to catch the animation halfway and at its end.
 */
namespace Tamsolt.Tests;

public sealed class PictureLayerTests : RuntimeTest
{
    [Fact]
    public void Parts_grow_in_turn_and_a_later_request_silences_the_earlier_one()
    {
        var image = NewObject().Add<PlainImage>();
        var parts = Enumerable.Range(0, 4).Select(_ => image.Transform.AddChild(new LevelStageImagePartItem())).ToList();
        image.ParseInstances();
        image.Initialize(false, false);
        var calls = 0;

        image.Show(true, () => calls++);
        Seconds(0.2f);
        // The parts start one after another, so after 0.2 seconds two have begun to grow and two
        // are still at zero.
        Assert.Equal([true, true, false, false], parts.Select(part => part.Transform.LocalScale.X > 0));

        image.Hide(false, null);
        Seconds(1);
        // Hide replaced the unfinished Show, whose callback must not come even a second later.
        Assert.Equal(0, calls);
        Assert.All(parts, part => Assert.Equal((false, Vector2.Zero), (part.SceneObject.ActiveSelf, part.Transform.LocalScale)));

        image.Show(true, () => calls++);
        Seconds(0.6f);
        Assert.Equal(1, calls);
        Assert.All(parts, part => Assert.Equal(Vector2.One, part.Transform.LocalScale));
    }

    private sealed class PlainImage : BaseLevelStageImageItem;
}
