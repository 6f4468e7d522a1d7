using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Tamsolt.Desktop;

/// <summary>
/// Copies the log to <c>logs/game.log</c> on a thread of its own. A full file becomes <c>game.old.log</c>, replacing
/// the one before. Lines that the disk can't take are dropped: the game never waits for its log.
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
        var batch = new StringBuilder();
        foreach (var (time, level, message, stackTrace) in _queue.GetConsumingEnumerable())
        {
            batch.AppendLine(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff}Z [{level}] {message}");
            if (stackTrace.Length > 0)
                batch.AppendLine(stackTrace);
            if (_queue.Count > 0 && batch.Length < LongestBatch)
                continue;

            Append(batch.ToString());
            batch.Clear();
        }
    }

    private void Append(string text)
    {
        try
        {
            _file.Directory!.Create();
            _file.Refresh();
            if (_file.Exists && _file.Length + text.Length > _maxBytes)
                File.Move(_file.FullName, _oldPath, overwrite: true);
            File.AppendAllText(_file.FullName, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this; the next batch tries again.
        }
    }

    private readonly record struct Entry(DateTime Time, LogLevel Level, string Message, string StackTrace);
}
