using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Tamsolt.Desktop.Services;

/// <summary>
/// One JSON line an event in the service's file of the data folder. The caller only queues; another thread writes the JSON.
/// Lines that the disk can't take, as when it is full, wait in memory and go ahead of the next ones, in order, once it
/// can: so a file never holds the end of a play without its start.
/// </summary>
/// <param name="dataFolder">Holds the files as <see cref="DataFiles.AnalyticsFile"/> names them, made at the first line.</param>
/// <param name="clock">Dates the lines that come without a time of their own.</param>
/// <param name="maxFileBytes">
/// A file that outgrows this loses its older half. Lines waiting for the disk are kept up to as much, the newest.
/// </param>
public sealed class AnalyticsFolder(string dataFolder, TimeProvider clock, int maxFileBytes = 1 << 20)
{
    private readonly ConcurrentQueue<(EAnalyticsFile Service, Line? Line)> _pending = [];
    private readonly Dictionary<EAnalyticsFile, Unwritten> _unwritten = [];
    private readonly Lock _diskLock = new();
    private int _isFlushDue;
    private bool _hasFailed;

    /// <param name="time">When it happened; by default, now.</param>
    public void Write<T>(EAnalyticsFile service, string name, IReadOnlyDictionary<string, T> parameters, DateTimeOffset? time = null) =>
        Queue(service, new Line(time ?? clock.GetUtcNow(), name, parameters.ToDictionary()));

    /// <summary>Makes the service's file without adding to it.</summary>
    public void Open(EAnalyticsFile service) => Queue(service, null);

    /// <summary>Returns when everything queued so far has been written, or has failed to be and waits for the next try.</summary>
    public void Flush()
    {
        lock (_diskLock)
        {
            Interlocked.Exchange(ref _isFlushDue, 0);
            while (_pending.TryDequeue(out var entry))
            {
                var lines = _unwritten.TryGetValue(entry.Service, out var found) ? found : _unwritten[entry.Service] = new();
                if (entry.Line is { } line)
                    Log.Guard(line, line => lines.Add(Encoding.UTF8.GetBytes(line.ToJson()), maxFileBytes));
            }

            var isAllWritten = true;
            foreach (var (service, lines) in _unwritten)
                isAllWritten &= Append(service, lines);
            _hasFailed &= !isAllWritten;
        }
    }

    private void Queue(EAnalyticsFile service, Line? line)
    {
        _pending.Enqueue((service, line));
        if (Interlocked.Exchange(ref _isFlushDue, 1) == 0)
            Jobs.Run(Flush);
    }

    /// <summary>Writes the lines that wait for the file; true if none is left waiting.</summary>
    private bool Append(EAnalyticsFile service, Unwritten lines)
    {
        var file = Path.Combine(dataFolder, DataFiles.AnalyticsFile(service));
        if (lines.IsWritten)
            return true;

        try
        {
            var text = lines.Join();
            if (new FileInfo(file) is { Exists: true } info && info.Length + text.Length > maxFileBytes)
                KeepNewerHalf(file, text);
            else
                DataFile.AppendLines(file, text);
            lines.Clear();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Once while it lasts: the error comes back here as a report, which fails in the same way.
            if (!_hasFailed)
            {
                Log.Error($"Play statistics can't be written to {Path.GetDirectoryName(file)} now ({DataFile.Reason(exception)}): "
                    + "they are kept until they can.");
            }

            _hasFailed = true;
            return false;
        }
    }

    /// <summary>Replaces the file with the newer half of its whole lines and the new ones.</summary>
    private void KeepNewerHalf(string file, byte[] text)
    {
        var old = File.ReadAllBytes(file).AsSpan();
        byte[] all = [.. old[..(old.LastIndexOf((byte)'\n') + 1)], .. text];
        var newer = all.AsSpan(Math.Max(0, all.Length - maxFileBytes / 2));
        DataFile.Replace(file, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed record Line(DateTimeOffset Time, string Event, object Parameters)
    {
        public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web) + "\n";
    }

    /// <summary>The lines of one file that are still to be written, oldest first; a file that is only to be made has none.</summary>
    private sealed class Unwritten
    {
        private readonly Queue<byte[]> _lines = [];
        private int _bytes;
        private bool _isMade;

        public bool IsWritten => _isMade && _lines.Count == 0;

        public void Add(byte[] line, int maxBytes)
        {
            _lines.Enqueue(line);
            _bytes += line.Length;
            while (_bytes > maxBytes)
                _bytes -= _lines.Dequeue().Length;
        }

        public byte[] Join()
        {
            var text = new byte[_bytes];
            var at = 0;
            foreach (var line in _lines)
            {
                line.CopyTo(text, at);
                at += line.Length;
            }

            return text;
        }

        public void Clear()
        {
            (_bytes, _isMade) = (0, true);
            _lines.Clear();
        }
    }
}
