namespace Tamsolt.Project.App;

/// <summary>Raises something that is not part of the screen, and may be gone, for as long as the screen is open.</summary>
public sealed class UILiftScreenAnimationItem(Func<Transform?> subject, float height) : UIBaseScreenAnimationItem
{
    protected override void InvokeShowImmediately() => subject()?.AnchoredPosition = new Vector2(0, height);

    protected override void InvokeHideImmediately() => subject()?.AnchoredPosition = Vector2.Zero;

    protected override void AddShowTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, height, duration, ease, _showTweenMode);

    protected override void AddHideTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, 0, duration, ease, _hideTweenMode);

    private void AddTweens(Sequence sequence, float y, float duration, Ease ease, EScreenAnimationMode mode)
    {
        if (subject() is { } lifted)
            GetTweenModeAction(sequence, mode)(
                sequence, lifted.TweenAnchoredPosition(new(0, y), duration).WithEase(ease));
    }
}
