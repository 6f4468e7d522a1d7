/*
 * Keeps a simulated connection state and hands each assigned value to the registered callbacks on
 * a separate thread, which the setter waits for, so a story goes on only once they have run.
 */
using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>The network of a played game, which a story plugs and unplugs. Like a system, it tells from another thread.</summary>
public sealed class SwitchedNetwork : INetworkSource
{
    private readonly Lock _lock = new();
    private readonly List<Action<bool>> _watchers = [];
    private volatile bool _isAvailable = true;

    public bool IsAvailable
    {
        get => _isAvailable;
        set
        {
            _isAvailable = value;
            // The list is copied so that the lock is free while callbacks run; held across the
            // join, it would deadlock with a watcher that unsubscribes from the notifying thread.
            Action<bool>[] watchers;
            lock (_lock)
                watchers = [.. _watchers];
            var thread = new Thread(() => Array.ForEach(watchers, watcher => watcher(value))) { Name = "Network change" };
            thread.Start();
            thread.Join();
        }
    }

    public IDisposable Watch(Action<bool> onChange)
    {
        lock (_lock)
            _watchers.Add(onChange);
        return new Unwatch(this, onChange);
    }

    private sealed class Unwatch(SwitchedNetwork network, Action<bool> onChange) : IDisposable
    {
        public void Dispose()
        {
            lock (network._lock)
                network._watchers.Remove(onChange);
        }
    }
}
