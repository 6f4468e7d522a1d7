namespace Tamsolt.Project.Progression;

public class ChapterBannersConfig : IChapterBannersConfig
{
    private readonly string? _unlockedBannerSprite = null;
    private readonly string? _lockedBannerSprite = null;

    public Sprite? UnlockedBannerSprite => AuthoredSprite.Load(_unlockedBannerSprite);

    public Sprite? LockedBannerSprite => AuthoredSprite.Load(_lockedBannerSprite);
}
