namespace Tamsolt.Project.App;

// What a layout calls to say how its screen comes and goes. Animations added one after another play together.
public abstract partial class UIBaseScreen
{
    private const float EnterTime = 0.35f;
    private const float LeaveTime = 0.2f;

    private bool _isUnscaled;

    /// <summary>Fades the whole screen, or one part of it.</summary>
    public void Fades(Transform? part = null, float show = LeaveTime, float hide = LeaveTime)
    {
        var target = part?.SceneObject ?? SceneObject;
        var group = target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>();
        Animate(new UIFadeScreenAnimationItem(group) { Timing = new(show, hide) });
    }

    /// <summary>Slides a panel that fills its parent in from one side and out to another, both in parent sizes.</summary>
    public void Slides(Transform panel, Vector2 from, Vector2? to = null, float show = EnterTime, float hide = LeaveTime) =>
        Animate(new UIPopupScreenAnimationItem(Grouped(panel), from, to ?? from)
        {
            Timing = new(show, hide, Ease.OutCubic, Ease.InCubic),
        });

    /// <summary>Springs a part up from a smaller scale.</summary>
    public void Pops(Transform part, float from = 0.6f, float show = EnterTime, float hide = LeaveTime) =>
        Animate(new UIScaleScreenAnimationItem(Grouped(part), from) { Timing = new(show, hide, Ease.OutBack, Ease.InBack) });

    /// <summary>Moves something behind the screen out of its way: up, or down by a negative height.</summary>
    public void Lifts(Func<Transform?> subject, float height, float scale = 1) =>
        Animate(
            new UILiftScreenAnimationItem(subject, height, scale)
            {
                Timing = new(EnterTime, LeaveTime, Ease.OutCubic, Ease.OutCubic),
            });

    public void StartsOpen() => _hideByDefault = false;

    /// <summary>Hides by switching off a canvas, so that the screen's object stays active and its routines run.</summary>
    public void StaysActive()
    {
        _canvas = SceneObject.Get<Canvas>() ?? SceneObject.Add(new Canvas { IsNested = true });
        (_controlSceneObjectByVisible, _controlCanvasByVisible) = (false, true);
    }

    /// <summary>Lets the transitions play while game time is frozen.</summary>
    public void IgnoresFrozenTime() => _isUnscaled = true;

    /// <summary>A group is drawn as one picture while it only moves, rather than graphic by graphic.</summary>
    private static Transform Grouped(Transform part)
    {
        if (part.SceneObject.Get<CanvasGroup>() is null)
            part.SceneObject.Add<CanvasGroup>();
        return part;
    }

    private void Animate(UIBaseScreenAnimationItem item) => _animations = [.. _animations, SceneObject.Add(item)];
}
