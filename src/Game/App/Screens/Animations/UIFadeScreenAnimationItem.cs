/*
 * Drives a canvas group's alpha between 0 when hidden and 1 when shown, at once or by a tween
 * added to the screen's transition sequence. Both tween overrides go through AddTweens, and the
 * inherited show or hide mode picks how the tween enters the sequence.
 */
namespace Tamsolt.Project.App;

/// <summary>Fades a group.</summary>
public sealed class UIFadeScreenAnimationItem() : UIBaseScreenAnimationItem
{
    private readonly CanvasGroup _canvasGroup = null!;

    public UIFadeScreenAnimationItem(CanvasGroup group) : this() => _canvasGroup = group;

    protected override void InvokeShowImmediately() => _canvasGroup.SetFade(1);

    protected override void InvokeHideImmediately() => _canvasGroup.SetFade(0);

    protected override void AddShowTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, 1, duration, ease, _showTweenMode);

    protected override void AddHideTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, 0, duration, ease, _hideTweenMode);

    private void AddTweens(Sequence sequence, float finishValue, float duration, Ease ease, EScreenAnimationMode mode)
    {
        // A group already at the target alpha adds no tween, so it lends the transition no length.
        if (_canvasGroup.Alpha != finishValue)
            GetTweenModeAction(sequence, mode)(sequence, _canvasGroup.TweenAlpha(finishValue, duration).WithEase(ease));
    }
}
