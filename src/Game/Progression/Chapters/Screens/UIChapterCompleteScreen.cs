/*
 * Celebrates a finished chapter and pays its reward. DoShow remembers the chapter and its state,
 * fills in the card and reward panel, and only then opens the screen. The remembered pair is what
 * SetRewardsAsCollected later marks and saves.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIChapterCompleteScreen : UIBaseRewardsClaimScreen, IChapterCompleteScreen
{
    [Inject] private readonly IChaptersConfigs _chaptersConfigs = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;

    private Label _chapterIndexText = null!;
    private UIChapterCompleteInfoItem _chapterInfoItem = null!;
    private IChapterConfig? _chapterConfig;
    private IChapterStateData? _chapterStateData;

    protected override EAdPlacement AdPlacement => EAdPlacement.R_FREE_GIFT_REWARDS_FACTOR;

    protected override int AdsFactor => _chaptersConfigs.game_chapters_complete_rewards_ads_factor;

    /// <summary>
    /// Uses the shared state object, so marking the reward here is seen by ChaptersController too.
    /// </summary>
    public void DoShow(IChapterConfig config, bool force = false, Action? callback = null) =>
        DoShow(config, _chaptersStatesDataController.StateOf(config), force, callback);

    public void DoShow(IChapterConfig config, IChapterStateData state, bool force = false, Action? callback = null)
    {
        (_chapterConfig, _chapterStateData) = (config, state);
        SetChapterConfig(config);
        DoShow(force, callback);
    }

    protected override void SetRewardsAsCollected()
    {
        _chapterStateData?.SetRewardsCollectState(true);
        // The setter changes only memory; without this call the reward would be waiting again
        // after a restart.
        _chaptersStatesDataController.ApplyChapterStateData(_chapterConfig, _chapterStateData);
    }

    private void SetChapterConfig(IChapterConfig config)
    {
        SetChapterIndex(config.ChapterIndex);
        SetChapterRewardsConfig(config.RewardsConfig);
        _chapterInfoItem.SetChapterConfig(config);
    }

    /// <summary>
    /// Indexes start at 0 and the text at 1, so the first chapter reads as 1.
    /// </summary>
    private void SetChapterIndex(int index) => _chapterIndexText.SetNumber(index + 1);

    private void SetChapterRewardsConfig(IChapterRewardsConfig rewards) =>
        _presentRewardsPanel.Show(rewards.Hints, rewards.Stars);
}
