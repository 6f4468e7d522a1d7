/*
 * Turns a chapter's two banner names into framed sprites when they are first read.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The drawings are plain rectangles; every screen shows them framed.</summary>
public class ChapterBannersConfig : IChapterBannersConfig
{
    public const float CornerRadius = 52;

    private readonly string? _unlockedBannerSprite = null;
    private readonly string? _lockedBannerSprite = null;

    /// <summary>
    /// A loaded sprite is kept; while loading gives null, each read tries again.
    /// </summary>
    public Sprite? UnlockedBannerSprite => field ??= AuthoredSprite.Load(_unlockedBannerSprite)?.Framed(CornerRadius);

    public Sprite? LockedBannerSprite => field ??= AuthoredSprite.Load(_lockedBannerSprite)?.Framed(CornerRadius);
}
