using Microsoft.Data.Sqlite;

namespace Tamsolt.Playtest;

/// <summary>
/// A data folder's disk filling up and being freed again, as the game's store meets it: each commit fails, and reads go on.
/// </summary>
public static class FullDisk
{
    public static void Fill(string dataFolder) => OnStoreFile(dataFolder,
        """
        CREATE TRIGGER full_on_insert BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END;
        CREATE TRIGGER full_on_delete BEFORE DELETE ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END;
        """);

    /// <summary>The store tries the commits that failed again a few seconds after its last try, and as it closes.</summary>
    public static void Free(string dataFolder) =>
        OnStoreFile(dataFolder, "DROP TRIGGER IF EXISTS full_on_insert; DROP TRIGGER IF EXISTS full_on_delete;");

    private static void OnStoreFile(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, SqliteStore.FileName)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    extension(Player player)
    {
        public Player FillDisk()
        {
            Fill(player.DataFolder);
            return player;
        }

        public Player FreeDisk()
        {
            Free(player.DataFolder);
            return player;
        }
    }
}
