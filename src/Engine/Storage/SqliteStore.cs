using System.Text;
using Microsoft.Data.Sqlite;

namespace Tamsolt.Engine.Storage;

/// <summary>
/// The store in a data folder's prefs.db: read once, then written in one transaction a flush. A commit goes to the
/// file's journal first, which is folded back into the file once writes have rested for a moment, or when it has grown
/// long, and then cut down, so that the store never takes much more room on the disk than the file itself.
/// </summary>
public sealed class SqliteStore : MemoryStore, IDisposable
{
    public const string FileName = "prefs.db";

    /// <summary>A journal this long is folded back at the commit that made it so, rest or none.</summary>
    private const int LongestJournalPages = 8;

    /// <summary>
    /// What the journal is cut down to once it has been folded back. The next commits write over it in place, so that
    /// they need no new room on a disk that the game's other files fill.
    /// </summary>
    private const int JournalBytesKept = 32 * 1024;

    /// <summary>
    /// The longest path of the file that the store's library opens: with the suffix of its longest journal it must fit
    /// in 512 bytes.
    /// </summary>
    private const int LongestPathBytes = 512 - 8;

    private static readonly TimeSpan s_retryDelay = TimeSpan.FromSeconds(5);

    /// <summary>How long writes rest before the journal is folded back: longer than a tap, shorter than a fade.</summary>
    private static readonly TimeSpan s_restBeforeFolding = TimeSpan.FromSeconds(0.5);

    private readonly HashSet<string> _pending = [];
    private readonly SqliteConnection _connection;
    private readonly FileStream _folderLock;
    private readonly TimeProvider _clock;
    private long? _failedAt;

    /// <summary>When the journal last took a commit that is not folded back yet.</summary>
    private long? _journaledAt;

    /// <summary>The file is in the journal's mode and has its table.</summary>
    private bool _isPrepared;

    private SqliteStore(string path, FileStream folderLock, TimeProvider clock)
    {
        (_folderLock, _clock, FilePath) = (folderLock, clock, path);
        _connection = ConnectAndRead(path);
        try
        {
            Prepare();
        }
        catch (SqliteException exception) when (IsShortOfRoom(exception))
        {
            // The game goes on with what was read, and what it writes waits for room as after any failed commit.
            Fail(exception);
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
            throw new StoreException($"The data folder {dataFolder} cannot be used: {Reason(exception, dataFolder)}", exception);
        }
    }

    /// <summary>After a failure the writes stay pending, and are tried again every few seconds.</summary>
    public override void Flush()
    {
        if (_pending.Count == 0 && _isPrepared)
        {
            FoldBackAtRest();
            return;
        }

        if (_failedAt is { } failedAt && _clock.GetElapsedTime(failedAt) < s_retryDelay)
            return;

        try
        {
            Commit();
            _pending.Clear();
            (_failedAt, _journaledAt) = (null, _clock.GetTimestamp());
            if (SaveFailure is not null)
                Log.Info($"Progress is saved again to {FilePath}.");
            SaveFailure = null;
        }
        catch (SqliteException exception)
        {
            Fail(exception);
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

    /// <summary>What stops a folder from being used, in words for the player.</summary>
    private static string Reason(Exception exception, string dataFolder) => exception switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CANTOPEN }
            when Encoding.UTF8.GetByteCount(Path.GetFullPath(dataFolder)) is var length
                && length + FileName.Length + 1 > LongestPathBytes =>
            $"its path is too long for the system ({length} bytes, where {LongestPathBytes - FileName.Length - 1} is the most).",
        SqliteException sqlite when IsShortOfRoom(sqlite, dataFolder) => "the disk is full.",
        _ => exception.Message,
    };

    /// <summary>
    /// A full disk may fail a write as an error of input and output, as when the index of the journal can't grow.
    /// </summary>
    private static bool IsShortOfRoom(SqliteException exception, string folder) =>
        exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_FULL
        || (exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_IOERR && FreeBytes(folder) < JournalBytesKept);

    private static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static SqliteConnection Connect(string path, bool isAlone)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            if (isAlone)
                Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, $"PRAGMA wal_autocheckpoint = {LongestJournalPages}");
            Execute(connection, $"PRAGMA journal_size_limit = {JournalBytesKept}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private bool IsShortOfRoom(SqliteException exception) =>
        IsShortOfRoom(exception, Path.GetDirectoryName(FilePath)!);

    private string Describe(SqliteException exception) => exception.SqliteErrorCode switch
    {
        _ when IsShortOfRoom(exception) => "the disk is full",
        SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_PERM => "the file may not be written",
        _ => "the file could not be written",
    };

    private void Fail(SqliteException exception)
    {
        var isNews = SaveFailure is null;
        (_failedAt, SaveFailure) = (_clock.GetTimestamp(), Describe(exception));
        if (isNews)
            Log.Error($"Progress could not be saved to {FilePath} ({SaveFailure}): {exception.Message}");
    }

    /// <summary>
    /// Folds the journal back into the file once writes have rested, as they do between a level and the next. A fold
    /// that finds no room leaves the journal whole, which holds all the same, and is tried at the next rest.
    /// </summary>
    private void FoldBackAtRest()
    {
        if (_journaledAt is not { } journaledAt || _clock.GetElapsedTime(journaledAt) < s_restBeforeFolding)
            return;

        // Straight to the library, as a frame that only animates allocates nothing.
        _journaledAt = null;
        var result = SQLitePCL.raw.sqlite3_wal_checkpoint_v2(
            _connection.Handle, (string?)null, SQLitePCL.raw.SQLITE_CHECKPOINT_PASSIVE, out _, out _);
        if (result != SQLitePCL.raw.SQLITE_OK)
        {
            var reason = SQLitePCL.raw.sqlite3_errstr(result).utf8_to_string();
            Log.Warning($"The journal of {FilePath} could not be folded back yet: {reason}");
        }
    }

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

    /// <summary>
    /// Reads without writing, so that a full disk lets the game have all that was saved. Others find the journal's pages
    /// through an index in a file of its own, which a full disk may not take; as the folder is this process's alone, the
    /// index is then kept in memory.
    /// </summary>
    private SqliteConnection ConnectAndRead(string path)
    {
        SqliteConnection? connection = null;
        try
        {
            connection = Connect(path, isAlone: false);
            ReadAll(connection);
            return connection;
        }
        catch (SqliteException exception) when (IsShortOfRoom(exception))
        {
            connection?.Dispose();
            Entries.Clear();
        }
        catch
        {
            connection?.Dispose();
            throw;
        }

        connection = Connect(path, isAlone: true);
        try
        {
            ReadAll(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void ReadAll(SqliteConnection connection)
    {
        if (Execute(connection, "PRAGMA quick_check(1)") is not "ok")
            throw new SqliteException("The database fails its check.", SQLitePCL.raw.SQLITE_CORRUPT);

        if (Execute(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'") is 0L)
            return;

        using var query = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOTNULL AND value NOTNULL", connection);
        using var rows = query.ExecuteReader();
        while (rows.Read())
            Entries[rows.GetString(0)] = rows.GetValue(1);
    }

    private void Prepare()
    {
        Execute("PRAGMA journal_mode = WAL");
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

        // A write, so that a read-only file shows now and not at the player's first win.
        Execute("PRAGMA user_version = 1");
        _isPrepared = true;
    }

    private object? Execute(string sql) => Execute(_connection, sql);

    private void Commit()
    {
        if (!_isPrepared)
            Prepare();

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

