/*
 * Switches a graphic on and off together with the scale of its container, 1 when shown and 0 when
 * hidden, at once or as a tween. Each such request kills the part's previous tween, so the latest
 * one decides the final state.
 */
namespace Tamsolt.Project.Levels;

/// <summary>One graphic of an image. It starts hidden.</summary>
public abstract class BaseLevelStageImagePartItem : LevelObject, ILevelStageImagePartItem
{
    private Transform? _containerTransform;
    private Tween? _showHideTween;

    /// <summary>The part's own transform, unless it was given another.</summary>
    public Transform GetContainerTransform { get => _containerTransform ?? Transform; set => _containerTransform = value; }

    public virtual void Initialize() => Hide();

    public virtual void Restart() => Hide();

    public virtual void SetActive(bool value) { }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public Tween DoShow(float duration)
    {
        _showHideTween.SafeKill();
        SetVisible(true);
        // OutBack goes slightly past 1 before it settles there.
        return _showHideTween = GetContainerTransform.TweenScale(1, duration).WithEase(Ease.OutBack);
    }

    public Tween DoHide(float duration)
    {
        _showHideTween.SafeKill();
        // Switching off waits for the tween, or the shrinking would not be seen.
        return _showHideTween = GetContainerTransform.TweenScale(0, duration).Then(() => SetVisible(false));
    }

    internal void SetShown(bool value)
    {
        _showHideTween.SafeKill();
        SetVisible(value);
        GetContainerTransform.LocalScale = value ? Vector2.One : Vector2.Zero;
    }
}
