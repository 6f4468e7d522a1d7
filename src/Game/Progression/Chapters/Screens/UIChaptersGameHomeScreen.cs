/*
 * Brings the chapter cards up to date whenever the screen is about to show. OnBeforeShow leads to
 * CheckChaptersConfigs, which runs all checks at once on the first view and splits them on later
 * ones, to stage the completed and the unlocked chapters. The chapters controller is handed the
 * list fields to report in, and the scrolls, the reveal and the reward chain then work from them.
 */
namespace Tamsolt.Project.Progression;

/// <summary>
/// The home screen. Each time it shows, it asks the chapter rules what has changed, and lets the player see it happen.
/// </summary>
public sealed partial class UIChaptersGameHomeScreen : UIGameHomeScreen
{
    [Inject] private readonly IChaptersConfigs _chaptersConfigs = null!;
    [Inject] private readonly IChaptersController _chaptersController = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;
    [Inject] private readonly IChapterCompleteScreen _chapterCompleteScreen = null!;

    /// <summary>
    /// Kept in a field because RevealUnlockedChapters reads it only when the animated scroll has
    /// ended.
    /// </summary>
    private readonly List<IChapterConfig> _unlockedChapters = [];
    private readonly List<IChapterConfig> _completedChapters = [];
    private readonly List<IChapterConfig> _toCollectedChapters = [];
    private UIMenuChaptersPanel _chaptersPanel = null!;
    private bool _isFirstView = true;

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        CheckChaptersConfigs();
    }

    protected override void SetButtonsState(bool value)
    {
        base.SetButtonsState(value);
        // The panel keeps the value too, so cards that it creates later start out the same.
        _chaptersPanel.SetInteractable(value);
    }

    private void CheckChaptersConfigs()
    {
        if (_isFirstView)
            FirstShowChaptersConfigs();
        else
            UpdateAndShowChaptersConfigs();
        _isFirstView = false;
    }

    private void FirstShowChaptersConfigs()
    {
        // All checks run before the cards are filled, so a chapter that opens here is shown open
        // from the start, with no reveal.
        _chaptersController.CheckChaptersStates(
            checkUnlock: true, checkComplete: true, checkCollect: true,
            _unlockedChapters, _completedChapters, _toCollectedChapters);
        CheckChapterToCollected(_toCollectedChapters);
        _chaptersPanel.SetChaptersConfigs(_chaptersConfigs, animate: false);
        _chaptersPanel.ScrollToCurrentChapterItem(animate: false, setAsCurrent: true);
    }

    /// <summary>
    /// The cards are refreshed before the unlock check, so that a chapter which is due still looks locked, and then opens.
    /// </summary>
    private void UpdateAndShowChaptersConfigs()
    {
        _chaptersController.CheckChaptersStates(
            checkUnlock: false, checkComplete: true, checkCollect: false, completedChapters: _completedChapters);
        _chaptersPanel.SetChaptersConfigs(_chaptersConfigs, animate: false);
        // The first completed chapter is jumped to without becoming current, which gives the later
        // scroll its starting point. With chapter 2 completed and 3 unlocked, the list stands at
        // 2, glides to 3, marks it as current and then reveals it.
        if (_completedChapters is [var completed, ..])
            _chaptersPanel.ScrollToChapterItem(completed, animate: false, setAsCurrent: false);
        else
            _chaptersPanel.ScrollToCurrentChapterItem(animate: false, setAsCurrent: true);

        _chaptersController.CheckChaptersStates(checkUnlock: true, checkComplete: false, checkCollect: false, _unlockedChapters);
        if (_unlockedChapters is [var unlocked, ..])
            _chaptersPanel.ScrollToChapterItem(unlocked, animate: true, setAsCurrent: true, RevealUnlockedChapters);
        else
            _chaptersPanel.ScrollToCurrentChapterItem(animate: true, setAsCurrent: true);
    }

    private void RevealUnlockedChapters()
    {
        // The list scrolls to the first of these only, but each one that has a card gets its new
        // look here.
        foreach (var chapter in _unlockedChapters)
        {
            var state = _chaptersStatesDataController.StateOf(chapter);
            _chaptersPanel.GetChapterInfoItem(chapter)?.SetChapterStateData(chapter, state, animated: true);
        }
    }

    /// <summary>Offers the rewards that an earlier run left unclaimed, one after another.</summary>
    private void CheckChapterToCollected(List<IChapterConfig> chapters)
    {
        if (chapters is not [var chapter, ..])
            return;

        // Taken out before the screen shows, so that the hide callback finds just the rest: [2, 4]
        // shows 2, leaves [4], shows 4, and stops on the empty list.
        chapters.RemoveAt(0);
        _chapterCompleteScreen.ClearScreenCallbacks();
        _chapterCompleteScreen.OnAfterHideOnce(_ => CheckChapterToCollected(chapters));
        _chapterCompleteScreen.DoShow(chapter, force: true);
    }
}
