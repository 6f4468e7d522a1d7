/*
 * Scales one face in and out, killing the tween in _sequence before each new change so that two
 * never fight over the scale.
 */
namespace Tamsolt.Project.Progression;

public sealed class UIGameStagesEmojiItem : Component
{
    private Tween? _sequence;

    public void Initialize(Vector2 position)
    {
        Transform.AnchoredPosition = position;
        Transform.SetAsLastSibling();
    }

    public void Show() => Snap(isShown: true);

    public void Hide() => Snap(isShown: false);

    /// <summary>
    /// Grows from whatever scale the item has now, so a caller that wants it to grow from nothing
    /// calls Hide first.
    /// </summary>
    public void DoShow(float duration, Action? callback = null)
    {
        _sequence.SafeKill();
        SceneObject.SetActive(true);
        _sequence = Transform.TweenScale(1, duration).WithEase(Ease.OutBack).Then(callback);
    }

    public void DoHide(float duration, float delay, Action? callback = null)
    {
        _sequence.SafeKill();
        // Hide comes before the callback, so the face is already switched off when the callback
        // hands it back to a pool.
        _sequence = Transform.TweenScale(0, duration).WithEase(Ease.InBack).WithDelay(delay).Then(Hide).Then(callback);
    }

    private void Snap(bool isShown)
    {
        _sequence.SafeKill();
        Transform.LocalScale = isShown ? Vector2.One : Vector2.Zero;
        SceneObject.SetActive(isShown);
    }
}
