/*
 * Gives a chapter's banners, either of which may be null.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterBannersConfig
{
    Sprite? UnlockedBannerSprite { get; }

    Sprite? LockedBannerSprite { get; }
}
