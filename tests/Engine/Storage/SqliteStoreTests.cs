/*
 * Exercises SqliteStore against a real file in a temporary folder: typed values, the moment a
 * write reaches the file, damaged files, failed commits and refused folders. Open gives the store
 * the test's clock, and Sql looks at or changes the table behind the store's back over a
 * connection of its own. A folder can be held by one store at a time, so a test has to dispose its
 * store before it opens the next one.
 */
using Microsoft.Data.Sqlite;

namespace Tamsolt.Tests;

public sealed class SqliteStoreTests : RuntimeTest
{
    private readonly TempFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Values_outlive_the_store_with_their_types()
    {
        // The quote and the statement inside this key do harm only if the key is spliced into the
        // SQL instead of being bound as a value.
        const string hostile = "x'); DROP TABLE prefs; --";
        using (var store = Open())
        {
            store.SetInt("gone", 1);
            store.Flush();
            // The flush comes first so that the deletion has to remove a row already written, and
            // the values set afterwards have to survive it.
            store.DeleteAll();
            store.SetInt("int", -4);
            store.SetFloat("float", 2);
            store.SetString(hostile, "12");
        }

        using var again = Open();
        Assert.Equal((-4, 2f, "12"), (again.GetInt("int", 0), again.GetFloat("float", 0), again.GetString(hostile, null)));
        // The text "12" would parse as a number, yet reading it as an int gives the default 9,
        // because the stored type has to match.
        Assert.Equal((9, false), (again.GetInt(hostile, 9), again.HasKey("gone")));
    }

    [Fact]
    public void A_write_reaches_the_disk_by_the_end_of_its_frame_and_at_exit()
    {
        Runtime.Dispose();
        using var store = Open();
        using (var runtime = new Runtime(new Host { Window = Window, Store = store }))
        {
            PrefsController.SetInt(EPrefsKey.game_levels_completed, "SIMPLE", 3, autoSave: false);
            runtime.Frame(FrameTime);
            Assert.Equal(3L, Sql("SELECT value FROM prefs WHERE key = 'game_levels_completed_SIMPLE'"));
            // No frame follows this write, so only disposing the runtime can bring it to the file;
            // the store itself is still open when the row is read.
            PrefsController.SetBool(EPrefsKey.app_rate_us_success, "", false, autoSave: false);
        }

        Assert.Equal(0L, Sql("SELECT value FROM prefs WHERE key = 'app_rate_us_success'"));
    }

    [Fact]
    public void Damaged_files_are_kept_and_the_store_starts_afresh()
    {
        string[] damage = [new('a', 5000), "not a database"];
        // Both copies are read after the loop, so the second must not overwrite the first. The
        // second pass also damages the healthy file that the first one left.
        var copies = Array.ConvertAll(damage, text =>
        {
            _folder.Write("prefs.db", text);
            using var store = Open();
            store.SetInt("stars", 1);
            return store.DamagedCopy!;
        });

        Assert.Equal(damage, copies.Select(File.ReadAllText));
        using var healthy = Open();
        Assert.Equal((1, null), (healthy.GetInt("stars", 0), healthy.DamagedCopy));
    }

    [Fact]
    public void A_failed_commit_is_logged_and_tried_again()
    {
        using var store = Open();
        // The trigger makes every insert fail while the store is open. The flush must not throw,
        // and the value must stay readable.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        store.SetInt("stars", 5);
        store.Flush();
        ExpectError("disk full");
        Assert.Equal((5, "the file could not be written"), (store.GetInt("stars", 0), store.SaveFailure));

        Sql("DROP TRIGGER refuse");
        // The cause is gone, but the clock has not moved since the failure, so this flush does not
        // retry yet. A minute later the next one does.
        store.Flush();
        Assert.NotNull(store.SaveFailure);
        Clock.Advance(TimeSpan.FromMinutes(1));
        store.Flush();

        Assert.Equal((5L, null), (Sql("SELECT value FROM prefs"), store.SaveFailure));
    }

    [Fact]
    public void A_folder_that_is_taken_or_cannot_be_made_is_refused_plainly()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<StoreException>(Open).Message);
        // The second try shows that a refused opening does not loosen the first store's hold on
        // the folder.
        Assert.Contains("already running", Assert.Throws<StoreException>(Open).Message);
        Assert.Contains(
            "cannot be used", Assert.Throws<StoreException>(() => SqliteStore.Open(_folder.Write("file", ""))).Message);
    }

    private SqliteStore Open() => SqliteStore.Open(_folder.FullPath, Clock);

    private object? Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which other steps
        // overwrite or delete. SQLite integers come back as long, hence 3L and 5L in the tests.
        using var connection = new SqliteConnection($"Data Source={_folder["prefs.db"]};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
