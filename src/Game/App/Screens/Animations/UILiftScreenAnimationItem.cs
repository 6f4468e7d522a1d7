namespace Tamsolt.Project.App;

/// <summary>
/// Raises something that is not part of the screen, and may be gone, for as long as the screen is open; it may also
/// shrink it about its middle.
/// </summary>
public sealed class UILiftScreenAnimationItem(Func<Transform?> subject, float height, float scale = 1) : UIBaseScreenAnimationItem
{
    protected override void InvokeShowImmediately() => Set(new Vector2(0, height), scale);

    protected override void InvokeHideImmediately() => Set(Vector2.Zero, 1);

    protected override void AddShowTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, height, scale, duration, ease, _showTweenMode);

    protected override void AddHideTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, 0, 1, duration, ease, _hideTweenMode);

    private void Set(Vector2 position, float size)
    {
        if (subject() is not { } lifted)
            return;

        lifted.AnchoredPosition = position;
        if (scale != 1)
            lifted.LocalScale = new Vector2(size);
    }

    private void AddTweens(Sequence sequence, float y, float size, float duration, Ease ease, EScreenAnimationMode mode)
    {
        if (subject() is not { } lifted)
            return;

        GetTweenModeAction(sequence, mode)(sequence, lifted.TweenAnchoredPosition(new(0, y), duration).WithEase(ease));
        if (scale != 1)
            sequence.Join(lifted.TweenScale(size, duration).WithEase(ease));
    }
}
