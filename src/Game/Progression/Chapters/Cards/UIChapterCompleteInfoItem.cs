/*
 * Shows a chapter's popup banner with a fixed check mark and "Complete!" under the title.
 */
namespace Tamsolt.Project.Progression;

public sealed class UIChapterCompleteInfoItem : UIBaseChapterInfoItem, IChapterCompleteInfoItem
{
    protected override void BuildLayout() =>
        StatusChip(BuildBanner(PopupBannerWidth), "check", Theme.Leaf).InlineLabel(Theme.Caption with { Size = 38 }, "Complete!");
}
