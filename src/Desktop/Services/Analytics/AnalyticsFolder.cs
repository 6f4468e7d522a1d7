using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Tamsolt.Desktop.Services;

/// <summary>
/// One JSON line an event in the service's file of the data folder. The caller only queues; another thread writes the JSON.
/// </summary>
/// <param name="dataFolder">Holds the files as <see cref="DataFiles.AnalyticsFile"/> names them, made at the first line.</param>
/// <param name="clock">Dates the lines that come without a time of their own.</param>
/// <param name="maxFileBytes">A file that outgrows this loses its older half.</param>
public sealed class AnalyticsFolder(string dataFolder, TimeProvider clock, int maxFileBytes = 1 << 20)
{
    private readonly ConcurrentQueue<(EAnalyticsFile Service, Line? Line)> _pending = [];
    private readonly Lock _diskLock = new();
    private int _isFlushDue;
    private bool _hasFailed;

    /// <param name="time">When it happened; by default, now.</param>
    public void Write<T>(EAnalyticsFile service, string name, IReadOnlyDictionary<string, T> parameters, DateTimeOffset? time = null) =>
        Queue(service, new Line(time ?? clock.GetUtcNow(), name, parameters.ToDictionary()));

    /// <summary>Makes the service's file without adding to it.</summary>
    public void Open(EAnalyticsFile service) => Queue(service, null);

    /// <summary>Returns when everything queued so far has been written, or has failed to be.</summary>
    public void Flush()
    {
        lock (_diskLock)
        {
            Interlocked.Exchange(ref _isFlushDue, 0);
            while (_pending.TryDequeue(out var entry))
                Log.Guard(entry, next => Append(next.Service, next.Line?.ToJson() ?? ""));
        }
    }

    private void Queue(EAnalyticsFile service, Line? line)
    {
        _pending.Enqueue((service, line));
        if (Interlocked.Exchange(ref _isFlushDue, 1) == 0)
            Jobs.Run(Flush);
    }

    private void Append(EAnalyticsFile service, string text)
    {
        var file = Path.Combine(dataFolder, DataFiles.AnalyticsFile(service));
        var path = Path.GetDirectoryName(file)!;
        try
        {
            Directory.CreateDirectory(path);
            if (new FileInfo(file) is { Exists: true } info && info.Length + Encoding.UTF8.GetByteCount(text) > maxFileBytes)
                DropOlderHalf(file);
            File.AppendAllText(file, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only once: the error comes back here as a report, which fails in the same way.
            if (!_hasFailed)
                Log.Error($"Play statistics can't be written to {path}: {exception.Message}");
            _hasFailed = true;
        }
    }

    private void DropOlderHalf(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var newer = bytes.AsSpan(Math.Max(0, bytes.Length - maxFileBytes / 2));
        File.WriteAllBytes(file, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed record Line(DateTimeOffset Time, string Event, object Parameters)
    {
        public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web) + "\n";
    }
}
