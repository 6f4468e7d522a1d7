/*
 * Follows progress that cannot be written because the disk is full, from the notice to the later
 * save or the failing exit. Two tests play through the interface, free the disk and restart to see
 * what was really kept. The last drives CommandLine.Run with a store of its own and looks at the
 * exit code, the error output and the reopened store.
 */
using Tamsolt.Desktop;

namespace Tamsolt.Tests;

public sealed class UnsavedProgressTests
{
    private const string Unsaved = "progress can't be saved";

    [Fact]
    public void A_full_disk_is_told_once_and_a_win_on_it_is_kept_once_it_is_saved_which_is_told_too()
    {
        using var player = new Player(new Setup().InChapter("kitchen", finished: 0));
        var finished = player.Resolve<GameProgressController>().GetCompletedLevels(EGameType.NONE);
        player.WaitForHome().FillDisk().Tap("Sweet Kitchen").ExpectError("Progress could not be saved");
        player.WaitFor(Unsaved).Tap("OK").WinLevel().WaitForFinishScreen().Wait(12);
        // Both the win and the twelve seconds pass with the disk still full, yet the notice that
        // was dismissed must not return.
        Assert.False(player.Sees(Unsaved));

        player.FreeDisk().WaitFor(UnsavedProgressNotice.SavedAgain, seconds: 6).Tap("OK");
        Assert.False(player.Wait(12).Sees(UnsavedProgressNotice.SavedAgain));
        Assert.Equal(finished + 1, player.Restart().Resolve<GameProgressController>().GetCompletedLevels(EGameType.NONE));
    }

    [Fact]
    public void A_wipe_on_a_full_disk_is_told_in_the_scene_that_it_reloads_and_kept_once_it_is_saved()
    {
        using var player = new Player(new Setup { IsDebug = true });
        player.WinLevel().WaitForFinishScreen().FillDisk().Tap("Show").Tap("Clear Prefs").ExpectError("could not be saved");
        // Clearing reloads the scene, so the notice has to outlive the one in which the save
        // failed.
        player.WaitForLoading().WaitFor(Unsaved);

        player.FreeDisk().WaitFor(UnsavedProgressNotice.SavedAgain, seconds: 6);
        // The win from before the wipe must not come back from the older data on disk.
        Assert.Equal(0, player.Restart().Resolve<GameProgressController>().GetCompletedLevels(EGameType.NONE));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_game_that_ends_with_unsaved_progress_says_so_in_one_line_and_fails(bool isStillFull, int exitCode)
    {
        using var folder = new TempFolder();
        var (output, error) = (new StringWriter(), new StringWriter());

        var code = CommandLine.Run(["--data-dir", folder.FullPath], output, error, options =>
        {
            var store = SqliteStore.Open(options.DataFolder);
            FullDisk.Fill(options.DataFolder);
            store.SetInt("player_stars", 5);
            // This flush meets a full disk in both cases. Its failure must not end the run, since
            // closing gets another chance to save.
            store.Flush();
            if (!isStillFull)
                FullDisk.Free(options.DataFolder);
            // With room again, closing writes the 5 and the run returns 0. On a disk still full,
            // it returns 3 and the stars read back as the default 0.
            DesktopApp.Close(store);
        });

        Assert.Equal(exitCode, code);
        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (isStillFull)
            Assert.Contains(folder["prefs.db"], Assert.Single(lines));
        else
            Assert.Empty(lines);
        using var store = SqliteStore.Open(folder.FullPath);
        Assert.Equal(isStillFull ? 0 : 5, store.GetInt("player_stars", 0));
    }
}
