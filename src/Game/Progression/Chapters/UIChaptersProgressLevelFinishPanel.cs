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

    /// <summary>
    /// Held from the finish on, since the player may have picked another chapter by the time that the step runs.
    /// </summary>
    private IChapterConfig _chapter = null!;

    private IChapterStateData State => _chaptersStatesDataController.StateOf(_chapter);

    protected override bool ShowPreviousProgress()
    {
        if (_chaptersLevelsContainer.CurrentChapterConfig is not { } chapter)
            return false;

        _chapter = chapter;
        _chapterIndexText.SetNumber(chapter.ChapterIndex + 1);
        _levelsCountText.SetNumber(chapter.LevelsCount);
        _currentLevelIndexText.SetNumber(State.CurrentLevelIndex);
        _setProgressTween.SafeKill();
        _progressRectTransform.LocalScale = Vector2.One;
        _progressSlider.Value = CheckProgress(delta: -1);
        return true;
    }

    protected override void PlayProgress(Action callback) =>
        _setProgressTween = _progressSlider.Fill(_progressRectTransform, CheckProgress(delta: 0), ProgressWidgets.BarTime)
            .Then(callback);

    protected override IBaseScreen? OfferReward()
    {
        var state = State;
        if (!state.IsCompleted && state.CurrentLevelIndex >= _chapter.LevelsCount)
        {
            state.SetCompleteState(true);
            _chaptersStatesDataController.ApplyChapterStateData(_chapter, state);
        }

        // The home screen offers waiting rewards too, and may have got there first.
        if (!state.IsCompleted || state.IsRewardsCollected || _chapterCompleteScreen.IsVisible)
            return null;

        _chapterCompleteScreen.DoShow(_chapter, state);
        return _chapterCompleteScreen;
    }

    protected override void OnRewardClaimed() => _gameController.PlayLevelsContainer(EGameType.NONE, active: false);

    private float CheckProgress(int delta) =>
        State.IsCompleted ? 1 : (float)(State.CurrentLevelIndex + delta) / Math.Max(1, _chapter.LevelsCount);
}
