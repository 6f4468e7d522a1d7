using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Tamsolt.Desktop;

/// <summary>
/// Copies the log to <c>logs/game.log</c> on a thread of its own. A full file becomes <c>game.old.log</c>, replacing
/// the one before. Lines that the disk can't take, as when it is full, wait in memory for the next write, up to a
/// quarter of the file's size, the newest: the game never waits for its log.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int LongestQueue = 4096;
    private const int LongestBatch = 16 * 1024;

    private readonly BlockingCollection<Entry> _queue = new(LongestQueue);
    private readonly FileInfo _file;
    private readonly string _oldPath;
    private readonly long _maxBytes;
    private readonly Thread _writer;

    public LogFile(string dataFolder, long maxBytes = 1024 * 1024)
    {
        _file = new FileInfo(Path.Combine(dataFolder, DataFiles.LogFile));
        _oldPath = Path.Combine(dataFolder, DataFiles.OldLogFile);
        _maxBytes = maxBytes;
        _writer = new Thread(WriteQueue) { Name = "Log file", IsBackground = true };
        _writer.Start();
        Log.MessageLogged += OnLogged;
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnLogged;
        lock (_queue)
            _queue.CompleteAdding();
        _writer.Join();
    }

    private void OnLogged(string message, string stackTrace, LogLevel level)
    {
        lock (_queue)
        {
            if (!_queue.IsAddingCompleted)
                _queue.TryAdd(new Entry(DateTime.UtcNow, level, message, stackTrace));
        }
    }

    private void WriteQueue()
    {
        var unwritten = new Queue<string>();
        var unwrittenLength = 0;
        var entry = new StringBuilder();
        foreach (var (time, level, message, stackTrace) in _queue.GetConsumingEnumerable())
        {
            entry.AppendLine(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff}Z [{level}] {message}");
            if (stackTrace.Length > 0)
                entry.AppendLine(stackTrace);
            unwritten.Enqueue(entry.ToString());
            unwrittenLength += entry.Length;
            entry.Clear();
            if (_queue.Count > 0 && unwrittenLength < LongestBatch)
                continue;

            if (Append(string.Concat(unwritten)))
            {
                unwritten.Clear();
                unwrittenLength = 0;
            }

            while (unwrittenLength > _maxBytes / 4)
                unwrittenLength -= unwritten.Dequeue().Length;
        }

        // The last try, as the game closes.
        if (unwritten.Count > 0)
            Append(string.Concat(unwritten));
    }

    /// <summary>True if the text is in the file.</summary>
    private bool Append(string text)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            _file.Refresh();
            if (_file.Exists && _file.Length + bytes.Length > _maxBytes)
                File.Move(_file.FullName, _oldPath, overwrite: true);
            DataFile.AppendLines(_file.FullName, bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this; the next entry tries again.
            return false;
        }
    }

    private readonly record struct Entry(DateTime Time, LogLevel Level, string Message, string StackTrace);
}
