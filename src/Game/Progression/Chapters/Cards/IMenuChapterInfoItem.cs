namespace Tamsolt.Project.Progression;

public interface IMenuChapterInfoItem : IChapterInfoItem
{
    event Action<IMenuChapterInfoItem>? onItemButtonClick;

    IChapterStateData? ChapterStateData { get; }

    EMenuChapterItemState State { get; }

    Transform CardRect { get; }

    /// <summary>When animated the card bounces, and changes its look at the top of the bounce.</summary>
    void SetChapterStateData(IChapterConfig config, IChapterStateData? state, bool animated, Action? callback = null);

    void SetAsCurrent(bool state);
}
