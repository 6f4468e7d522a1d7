/*
 * Slides a panel by moving both its anchors together, with offsets counted in parent sizes.
 * Showing ends at zero offset and an animated hide ends at _toHidePosition. The immediate hide
 * puts the panel at _fromShowPosition instead, which is where the next entrance starts.
 */
namespace Tamsolt.Project.App;

/// <summary>Slides a panel by its anchors. Shown, the panel fills its parent.</summary>
public sealed class UIPopupScreenAnimationItem() : UIBaseScreenAnimationItem
{
    private readonly Transform _rectTransform = null!;
    private readonly Vector2 _fromShowPosition = Vector2.UnitY;
    private readonly Vector2 _toHidePosition = -Vector2.UnitY;

    public UIPopupScreenAnimationItem(Transform panel, Vector2 from, Vector2 to) : this() =>
        (_rectTransform, _fromShowPosition, _toHidePosition) = (panel, from, to);

    protected override void InvokeShowImmediately() => SetOffset(Vector2.Zero);

    protected override void InvokeHideImmediately() => SetOffset(_fromShowPosition);

    protected override void AddShowTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, Vector2.Zero, duration, ease, _showTweenMode);

    protected override void AddHideTweens(Sequence sequence, float duration, Ease ease) =>
        AddTweens(sequence, _toHidePosition, duration, ease, _hideTweenMode);

    private void AddTweens(Sequence sequence, Vector2 toPosition, float duration, Ease ease, EScreenAnimationMode mode)
    {
        // Comparing one anchor is enough, because SetOffset keeps the other exactly one above it.
        if (_rectTransform.AnchorMin == toPosition)
            return;

        // The slide starts from the current anchor, so a transition cut short turns round from
        // where the panel stands.
        var slide = Tween.To(_rectTransform, () => _rectTransform.AnchorMin, SetOffset, toPosition, duration);
        GetTweenModeAction(sequence, mode)(sequence, slide.WithEase(ease));
    }

    /// <summary>
    /// An offset of (0, 1) gives anchors (0, 1) and (1, 2): still one parent in size, but a whole
    /// parent away.
    /// </summary>
    private void SetOffset(Vector2 offset) =>
        (_rectTransform.AnchorMin, _rectTransform.AnchorMax) = (offset, offset + Vector2.One);
}
