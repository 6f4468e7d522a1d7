/*
 * Scales a part between _hiddenScale and full size, at once or by a tween in the screen's
 * transition sequence. Both tween overrides share AddTweens, which starts from the part's current
 * scale.
 */
namespace Tamsolt.Project.App;

/// <summary>Grows a part to its full size.</summary>
public sealed class UIScaleScreenAnimationItem() : UIBaseScreenAnimationItem
{
    private readonly Transform _part = null!;
    /// <summary>
    /// With the 0.6 that Pops passes by default, the part grows from 0.6 to 1 and shrinks back to
    /// 0.6.
    /// </summary>
    private readonly float _hiddenScale;

    public UIScaleScreenAnimationItem(Transform part, float hiddenScale) : this() => (_part, _hiddenScale) = (part, hiddenScale);

    protected override void InvokeShowImmediately() => _part.LocalScale = Vector2.One;

    protected override void InvokeHideImmediately() => _part.LocalScale = new Vector2(_hiddenScale);

    protected override void AddShowTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, 1, duration, ease, _showTweenMode);

    protected override void AddHideTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, _hiddenScale, duration, ease, _hideTweenMode);

    private void AddTweens(Sequence sequence, float scale, float duration, Ease ease, EScreenAnimationMode mode)
    {
        // Checking X alone is enough while the scale is uniform, as it is in the values set here.
        if (_part.LocalScale.X != scale)
            GetTweenModeAction(sequence, mode)(sequence, _part.TweenScale(scale, duration).WithEase(ease));
    }
}
