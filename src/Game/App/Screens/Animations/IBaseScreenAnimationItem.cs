namespace Tamsolt.Project.App;

/// <summary>One moving part of a screen. A duration or ease left out is the item's own.</summary>
public interface IBaseScreenAnimationItem
{
    /// <summary>Snaps to the shown pose.</summary>
    void Show();

    void DOShow(Sequence sequence, float? duration = null, Ease? ease = null);

    /// <summary>Snaps to the pose from which the next show starts.</summary>
    void Hide();

    void DOHide(Sequence sequence, float? duration = null, Ease? ease = null);
}
