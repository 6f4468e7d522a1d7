namespace Tamsolt.Project.Toolkit;

/// <summary>Relays the log as an event, always on the main thread.</summary>
public class LogHandleManager : ContainerSingleton<LogHandleManager>, IDisposable
{
    [Inject] private readonly MainThreadDispatcher _dispatcher = null!;

    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Raised with the message, its stack trace and its level.</summary>
    public event Action<string, string, LogLevel>? onHandleLog;

    public override void Initialize()
    {
        base.Initialize();
        SubscribeLogs();
    }

    public void Dispose() => UnsubscribeLogs();

    private void SubscribeLogs()
    {
        UnsubscribeLogs();
        Log.MessageLogged += HandleLog;
    }

    private void UnsubscribeLogs() => Log.MessageLogged -= HandleLog;

    private void HandleLog(string condition, string stackTrace, LogLevel level)
    {
        if (Environment.CurrentManagedThreadId == _mainThreadId)
            onHandleLog?.Invoke(condition, stackTrace, level);
        else
            HandleLogLater(condition, stackTrace, level);
    }

    // Apart, so that a line logged on the main thread makes no closure.
    private void HandleLogLater(string condition, string stackTrace, LogLevel level) =>
        _dispatcher.Enqueue(() => onHandleLog?.Invoke(condition, stackTrace, level));
}
