/*
 * Fills a banner's number, title and picture from a chapter config. The labels and the image come
 * from BuildBanner, so a subclass must build its layout before a config is set. A null config
 * clears the title and sprite.
 */
namespace Tamsolt.Project.Progression;

/// <summary>A chapter's banner, with its number and title.</summary>
public abstract partial class UIBaseChapterInfoItem : Component, IChapterInfoItem
{
    protected Image _chapterBannerImage = null!;

    private Label _chapterIndexText = null!;
    private Label _chapterTitleText = null!;

    public IChapterConfig? ChapterConfig { get; private set; }

    public virtual void SetChapterConfig(IChapterConfig? config)
    {
        ChapterConfig = config;
        SetChapterData(config);
        SetChapterBannersConfig(config?.BannersConfig);
    }

    /// <summary>
    /// Subclasses override this to pick another sprite, as the locked card does.
    /// </summary>
    protected virtual void SetChapterBannersConfig(IChapterBannersConfig? banners) =>
        SetChapterBannerSprite(banners?.UnlockedBannerSprite);

    protected void SetChapterBannerSprite(Sprite? sprite) => _chapterBannerImage.SetSprite(sprite);

    private void SetChapterData(IChapterData? data)
    {
        SetChapterIndex(data?.ChapterIndex ?? 0);
        _chapterTitleText.Text = data?.Title ?? "";
    }

    /// <summary>
    /// Indexes count from zero: index 4 shows as 5, and a missing chapter shows as 1.
    /// </summary>
    private void SetChapterIndex(int index) => _chapterIndexText.SetNumber(index + 1);
}
