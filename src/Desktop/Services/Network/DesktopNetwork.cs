namespace Tamsolt.Desktop.Services;

/// <summary>
/// Whether the game can reach its services: the system's word, unless a tester has cut the game off. The system tells of
/// a change on another thread; the game hears of it on the main thread, at the next frame but one.
/// </summary>
public sealed class DesktopNetwork(INetworkSource source) : INetworkStatus, IDisposable
{
    private bool _isAvailable = source.IsAvailable;
    private IDisposable? _watch;

    /// <summary>The ad debugger's switch: no connection, whatever the system says.</summary>
    public bool IsCutOff { get; set; }

    public bool IsReachable => _isAvailable && !IsCutOff;

    /// <summary>Watches only once the dispatcher exists, since finding it is main-thread work.</summary>
    [Inject]
    public void Initialize(MainThreadDispatcher dispatcher)
    {
        _watch?.Dispose();
        _watch = source.Watch(isAvailable => dispatcher.Enqueue(() => _isAvailable = isAvailable));
        _isAvailable = source.IsAvailable;
    }

    public void Dispose() => _watch?.Dispose();
}
