using Microsoft.Data.Sqlite;

namespace Tamsolt.Engine.Storage;

/// <summary>The store in a data folder's prefs.db: read once, then written in one transaction a flush.</summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    public const string FileName = "prefs.db";

    private static readonly TimeSpan s_retryDelay = TimeSpan.FromSeconds(5);

    private readonly HashSet<string> _pending = [];
    private readonly SqliteConnection _connection;
    private readonly FileStream _folderLock;
    private readonly TimeProvider _clock;
    private long? _failedAt;

    private SqliteStore(string path, FileStream folderLock, TimeProvider clock)
    {
        (_folderLock, _clock, FilePath) = (folderLock, clock, path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            _connection.Open();
            ReadAll();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public string FilePath { get; }

    /// <summary>Takes the folder for this process, making it if need be. A damaged file is kept under another name.</summary>
    /// <exception cref="StoreException">The folder cannot be written, or another process has it.</exception>
    public static SqliteStore Open(string dataFolder, TimeProvider? clock = null)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(dataFolder);
            folderLock = LockFolder(dataFolder);
            return OpenOrReplace(Path.GetFullPath(Path.Combine(dataFolder, FileName)), folderLock, clock ?? TimeProvider.System);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            folderLock?.Dispose();
            throw new StoreException($"The data folder {dataFolder} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>After a failure the writes stay pending, and are tried again every few seconds.</summary>
    public override void Flush()
    {
        if (_pending.Count == 0 || (_failedAt is { } failedAt && _clock.GetElapsedTime(failedAt) < s_retryDelay))
            return;

        try
        {
            Commit();
            _pending.Clear();
            _failedAt = null;
            if (SaveFailure is not null)
                Log.Info($"Progress is saved again to {FilePath}.");
            SaveFailure = null;
        }
        catch (SqliteException exception)
        {
            var isNews = SaveFailure is null;
            (_failedAt, SaveFailure) = (_clock.GetTimestamp(), Describe(exception));
            if (isNews)
                Log.Error($"Progress could not be saved to {FilePath}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        _failedAt = null;
        Flush();
        _pending.Clear();
        _connection.Dispose();
        _folderLock.Dispose();
    }

    protected override void OnChanged(string key) => _pending.Add(key);

    /// <summary>The lock is the open handle, not the file, so the system lifts it however the process ends.</summary>
    private static FileStream LockFolder(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "prefs.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StoreException($"The game is already running with the data folder {dataFolder}.", exception);
        }
    }

    private static SqliteStore OpenOrReplace(string path, FileStream folderLock, TimeProvider clock)
    {
        try
        {
            return new SqliteStore(path, folderLock, clock);
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            var copy = SetAside(path);
            Log.Warning($"The saved progress could not be read, so the game starts afresh. The old file is kept as {copy}.");
            return new SqliteStore(path, folderLock, clock) { DamagedCopy = copy };
        }
    }

    private static string Describe(SqliteException exception) => exception.SqliteErrorCode switch
    {
        SQLitePCL.raw.SQLITE_FULL => "the disk is full",
        SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_PERM => "the file may not be written",
        _ => "the file could not be written",
    };

    /// <summary>The plain error is that of a database whose table has other columns.</summary>
    private static bool IsDamage(SqliteException exception) =>
        exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR;

    private static string SetAside(string path)
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, copy + suffix);
        return copy;
    }

    private void ReadAll()
    {
        if (Execute("PRAGMA quick_check(1)") is not "ok")
            throw new SqliteException("The database fails its check.", SQLitePCL.raw.SQLITE_CORRUPT);

        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        using (var query = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOTNULL AND value NOTNULL", _connection))
        using (var rows = query.ExecuteReader())
        {
            while (rows.Read())
                Entries[rows.GetString(0)] = rows.GetValue(1);
        }

        // A write, so that a read-only file shows now and not at the player's first win.
        Execute("PRAGMA user_version = 1");
    }

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }

    private void Commit()
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var key in _pending)
        {
            var value = Entries.GetValueOrDefault(key);
            using var command = _connection.CreateCommand();
            command.CommandText = value is null or double.NaN
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (value is not (null or double.NaN))
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
