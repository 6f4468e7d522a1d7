/*
 * Shows how far the current chapter has come and offers its reward. ShowPreviousProgress puts the
 * bar one level back, PlayProgress fills it to the present value, and OfferReward stores
 * completion and opens the reward screen. Chapter and State are looked up anew on each use, so a
 * step works on whichever chapter the container holds at that moment.
 */
namespace Tamsolt.Project.Progression;

/// <summary>
/// The finish screen's chapter step. After a chapter's last level it completes the chapter, and then leads home.
/// </summary>
public sealed partial class UIChaptersProgressLevelFinishPanel : UIBaseRewardsStepPanel
{
    [Inject] private readonly IChaptersLevelsContainer _chaptersLevelsContainer = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;
    [Inject] private readonly IChapterCompleteScreen _chapterCompleteScreen = null!;
    [Inject] private readonly GameController _gameController = null!;

    private Slider _progressSlider = null!;
    private Transform _progressRectTransform = null!;
    private Label _chapterIndexText = null!;
    private Label _currentLevelIndexText = null!;
    private Label _levelsCountText = null!;
    private Tween? _setProgressTween;

    private IChapterConfig? Chapter => _chaptersLevelsContainer.CurrentChapterConfig;

    /// <summary>
    /// Chapter may be null here, so callers match both values before they use them.
    /// </summary>
    private IChapterStateData? State => _chaptersStatesDataController.GetChapterStateData(Chapter, canCreate: true);

    protected override bool ShowPreviousProgress()
    {
        CheckProgress(async: false, delta: -1);
        return CheckActive();
    }

    protected override void PlayProgress(Action callback) => CheckProgress(async: true, delta: 0, callback);

    protected override IBaseScreen? OfferReward()
    {
        if ((Chapter, State) is not ({ } chapter, { } state))
            return null;

        // CurrentLevelIndex counts finished levels, so 10 of 10 completes the chapter. The flag
        // keeps a replay from completing it again.
        if (!state.IsCompleted && state.CurrentLevelIndex >= chapter.LevelsCount)
        {
            state.SetCompleteState(true);
            _chaptersStatesDataController.ApplyChapterStateData(chapter, state);
        }

        // A completed chapter whose reward is still waiting passes as well, even if it was
        // completed earlier.
        if (!state.IsCompleted || state.IsRewardsCollected)
            return null;

        _chapterCompleteScreen.DoShow(chapter, state);
        return _chapterCompleteScreen;
    }

    protected override void OnRewardClaimed() => _gameController.PlayLevelsContainer(EGameType.NONE, active: false);

    private bool CheckActive()
    {
        if ((Chapter, State) is not ({ } chapter, { } state))
            return false;

        SetChapterConfig(chapter);
        SetChapterStateData(state);
        return true;
    }

    private void SetChapterConfig(IChapterConfig chapter)
    {
        SetChapterLevelsCount(chapter.LevelsCount);
        SetChapterIndex(chapter.ChapterIndex);
    }

    private void SetChapterLevelsCount(int count) => _levelsCountText.SetNumber(count);

    private void SetChapterIndex(int index) => _chapterIndexText.SetNumber(index + 1);

    private void SetChapterStateData(IChapterStateData state) => _currentLevelIndexText.SetNumber(state.CurrentLevelIndex);

    private void CheckProgress(bool async, int delta, Action? callback = null)
    {
        // A completed chapter has a full bar whatever the delta, so nothing moves. Otherwise, with
        // 4 of 10 levels done, delta -1 gives 0.3 and delta 0 gives 0.4; the cast keeps the
        // fraction. With no chapter, or one without levels, an uncompleted state gives 0 and
        // nothing is divided.
        var value = (Chapter, State) switch
        {
            (_, { IsCompleted: true }) => 1,
            ({ LevelsCount: > 0 } chapter, { } state) => (float)(state.CurrentLevelIndex + delta) / chapter.LevelsCount,
            _ => 0,
        };
        SetProgress(value, async, callback);
    }

    private void SetProgress(float value, bool async, Action? callback)
    {
        // A fill still running would go on moving the slider, and one cut short may leave the bar
        // scaled, hence the reset.
        _setProgressTween.SafeKill();
        _progressRectTransform.LocalScale = Vector2.One;
        if (async)
        {
            DoSetExpCurrentProgress(value, ProgressWidgets.BarTime, callback);
            return;
        }

        _progressSlider.Value = value;
        callback?.Invoke();
    }

    private void DoSetExpCurrentProgress(float value, float duration, Action? callback) =>
        _setProgressTween = _progressSlider.Fill(_progressRectTransform, value, duration).Then(callback);
}
