/*
 * Checks that the game's SQLite store stays small during a long session and that progress survives
 * a disk with no room. The first test watches the write-ahead journal while levels are won and
 * left, then reads the store file without its journal. The second restarts the game on a filled
 * disk, wins another level there and frees the disk before restarting again. Copy and Put carry
 * the store's files across that restart, to recreate the state a cut leaves behind.
 */
using Microsoft.Data.Sqlite;

namespace Tamsolt.Tests;

public sealed class SmallDiskTests
{
    private const string Unsaved = "progress can't be saved: the disk is full";

    [Fact]
    public void A_long_session_keeps_the_store_small_and_has_each_level_in_its_file_once_the_level_is_left()
    {
        using var player = new Player();
        var (file, journal) = (new FileInfo(Store(player)), new FileInfo(Store(player) + "-wal"));
        var largest = 0L;
        // A missing journal counts as zero. The length comes from a new FileInfo on each call,
        // because an instance keeps the length it has once read.
        void Measure() => largest = Math.Max(largest, journal.Exists ? new FileInfo(journal.FullName).Length : 0);

        player.WinLevel().GoHome();
        for (var trip = 0; trip < 8; trip++)
        {
            player.Tap("Play").WaitForLevel();
            Measure();
            player.GoHome();
            Measure();
        }

        for (var level = 0; level < 12; level++)
        {
            player.Tap("Play").WinLevel().GoHome();
            Measure();
            // This holds only if leaving the level has moved the win out of the journal, since the
            // copy that is read has no journal beside it.
            Assert.Equal(Completed(player), FromFileAlone(Store(player), "game_levels_completed"));
        }

        Assert.InRange(largest, 0, 4 * new FileInfo(file.FullName).Length);
    }

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_started_on_a_full_disk_plays_what_was_saved_tells_so_and_saves_once_there_is_room(bool wasCut)
    {
        using var disk = new SmallDisk(300);
        using var player = new Player(new Setup { DataFolder = disk["data"] });
        player.WinLevel();
        // The copy is taken while the game still runs, before a normal close can tidy the journal
        // away.
        var (won, left) = (Completed(player), Copy(player.DataFolder));

        // After a cut, the file's journal holds the win, and its index is that of a process that was never closed.
        player.Restart(whileClosed: () =>
        {
            // The files go back before the disk is filled, as there would be no room to write them
            // afterwards.
            if (wasCut)
                Put(left, player.DataFolder);
            disk.Fill();
        });
        player.ExpectError("the disk is full").WaitForHome().WaitFor(Unsaved).Tap("OK");
        Assert.Equal(won, Completed(player));

        player.Tap("Play").WinLevel().GoHome();
        disk.Free();
        player.WaitFor(UnsavedProgressNotice.SavedAgain, seconds: 6).Tap("OK");
        // The restart reads from disk, so the extra win must have been written and not just held
        // in memory.
        Assert.Equal(won + 1, Completed(player.Restart()));
    }

    private static int Completed(Player player) =>
        player.Resolve<GameProgressController>().GetCompletedLevels(EGameType.NONE);

    private static string Store(Player player) => Path.Combine(player.DataFolder, SqliteStore.FileName);

    /// <summary>What the store's file holds by itself, as a copy without the journal reads it.</summary>
    private static long? FromFileAlone(string store, string key)
    {
        using var folder = new TempFolder();
        File.Copy(store, folder[SqliteStore.FileName]);
        // Without pooling, disposing the connection releases the file. The usings are disposed in
        // reverse order, so that happens before the folder goes.
        using var connection = new SqliteConnection($"Data Source={folder[SqliteStore.FileName]};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return (long?)command.ExecuteScalar();
    }

    private static Dictionary<string, byte[]> Copy(string folder) =>
        Directory.GetFiles(folder, SqliteStore.FileName + "*").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    private static void Put(Dictionary<string, byte[]> files, string folder)
    {
        // Deleting first keeps a journal or index from the closed game from being paired with the
        // restored store file.
        foreach (var file in Directory.GetFiles(folder, SqliteStore.FileName + "*"))
            File.Delete(file);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
