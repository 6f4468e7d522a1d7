/*
 * Shows a chapter's banner in its locked look, with the number of levels that unlock it.
 */
namespace Tamsolt.Project.Progression;

public sealed class UILockedChapterInfoItem : UIBaseChapterInfoItem, ILockedChapterInfoItem
{
    private Label _unlockLevelIndexText = null!;

    public override void SetChapterConfig(IChapterConfig? config)
    {
        base.SetChapterConfig(config);
        // Shown as it is, without the + 1 that chapter numbers get; a null config shows 0.
        SetUnlockLevelIndex(config?.UnlockLevelIndex ?? 0);
    }

    protected override void BuildLayout() => _unlockLevelIndexText = BuildLock(BuildBanner(PopupBannerWidth));

    protected override void SetChapterBannersConfig(IChapterBannersConfig? banners) =>
        SetChapterBannerSprite(banners?.LockedBannerSprite);

    private void SetUnlockLevelIndex(int value) => _unlockLevelIndexText.SetNumber(value);
}
