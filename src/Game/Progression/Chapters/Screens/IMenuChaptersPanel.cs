namespace Tamsolt.Project.Progression;

public interface IMenuChaptersPanel
{
    void SetChaptersConfigs(IChaptersConfigs configs, bool animate, Action? callback = null);

    IMenuChapterInfoItem? GetChapterInfoItem(IChapterConfig? config);

    void ScrollToCurrentChapterItem(bool animate, bool setAsCurrent, Action? callback = null);

    /// <summary>For a chapter without a card this does nothing, and never calls back.</summary>
    void ScrollToChapterItem(IChapterConfig? config, bool animate, bool setAsCurrent, Action? callback = null);
}
