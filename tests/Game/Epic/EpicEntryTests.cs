/*
 * Tests the ways into and out of the epic mode: the locked entry's toast, its turn-taking with the
 * daily event's toast, and the button that leads back to a chapter or home. Setups choose the
 * player's rank and chapters, and the tests then tap and wait as a player would.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicEntryTests
{
    [Fact]
    public void A_locked_entry_says_so_in_the_modes_own_toast_for_a_second_and_asks_again_before_it_does()
    {
        using var player = new Player(new Setup().WithEpic(exp: EpicPlay.UnlockExp - 10));
        player.WaitForHome().Tap("Epic pictures");
        var toast = player.WaitFor<UIEpicColoringMessagePanel>();
        // The clock starts once the toast is fully open. It must still be open after 0.9 seconds
        // and no longer after 1.1, which brackets one second.
        player.WaitUntil(() => toast.ScreenState == EScreenState.OPEN).Wait(0.9f);
        Assert.Equal(EScreenState.OPEN, toast.ScreenState);
        player.Wait(0.2f);
        Assert.NotEqual(EScreenState.OPEN, toast.ScreenState);
        Assert.False(player.Sees<UIDailyEventMessagePanel>());

        // The rank may change while the home screen is open, as the tile still shows its lock.
        player.Wait(1).Resolve<PlayerExpLevelsController>().SetExpCurrent(EpicPlay.UnlockExp);
        // The tap must check the rank afresh: going by the lock on the tile would show the toast
        // again.
        player.Tap("Epic pictures").Wait(0.5f);
        Assert.False(player.Sees<UIEpicColoringMessagePanel>());
    }

    [Fact]
    public void The_home_entries_toasts_take_turns_in_their_place()
    {
        using var player = new Player();
        player.WinAndCollect();
        player.Tap("Next").WaitForHome().Tap("Daily event").WaitFor("open at rank 3");
        player.Tap("Epic pictures").WaitFor("open at rank 4");
        Assert.False(player.Sees("open at rank 3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_back_locks_while_it_is_taken_to_a_chapter_or_home(bool hasFinishedEveryChapter)
    {
        var last = ChaptersConfigs.Load(new AssetLibrary(new Setup().ContentFolder)).InOrder().Last();
        var setup = new Setup().WithEpic(exp: EpicPlay.VeteranExp);
        // Filling the last chapter's record leaves no chapter to return to, so the same button
        // leads home.
        using var player = new Player(hasFinishedEveryChapter
            ? setup.InChapter(last.ChapterId, last.LevelsCount)
                .With(SavedProgress.ChapterKey(last.ChapterId), SavedProgress.ChapterRecord(last.LevelsCount, true, true))
            : setup);
        player.OpenEpic().StartColoring().ColorRegions(1);
        var exit = player.WaitFor<UIEpicColoringExitPanel>().SceneObject.GetInChildren<Button>().Single();
        player.Wait(1).Tap(exit).Frames();
        // Checked right after the tap, while the way back is still under way, so that a second tap
        // cannot start it again.
        Assert.False(exit.Interactable);

        if (hasFinishedEveryChapter)
            player.WaitForHome();
        else
            player.WaitUntil(() => player.Level is { IsActive: true, GetLevelConfig.GetGameType: EGameType.CHAPTER });
    }
}
