/*
 * Describes a panel bound to one chapter state, which can be switched with or without animation.
 */
namespace Tamsolt.Project.Progression;

public interface IMenuChapterItemStatePanel
{
    event Action<IMenuChapterItemStatePanel, bool>? onActiveSet;

    EMenuChapterItemState ItemState { get; }

    void SetActive(bool value, bool animated, Action? callback = null);
}
