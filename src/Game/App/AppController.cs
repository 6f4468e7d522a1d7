namespace Tamsolt.Project.App;

/// <summary>Reports the launch.</summary>
public class AppController : ContainerSingleton<AppController>
{
    private bool _isForwarding;

    public override void Initialize()
    {
        base.Initialize();
        AppAnalyticsController.Instance.app_launch();
        AppInfoReader.PrintData();
    }

    /// <summary>Sends logged faults to analytics. The game leaves this off, since a message can hold a player's paths.</summary>
    public void SubscribeLogs()
    {
        UnsubscribeLogs();
        LogHandleManager.Instance.onHandleLog += HandleLog;
    }

    public void UnsubscribeLogs()
    {
        if (LogHandleManager.HasInstance)
            LogHandleManager.Instance.onHandleLog -= HandleLog;
    }

    private void HandleLog(string condition, string stackTrace, LogLevel type)
    {
        if (_isForwarding || type is not (LogLevel.Error or LogLevel.Exception))
            return;

        // Sending may itself log a fault.
        _isForwarding = true;
        var analytics = AppAnalyticsController.Instance;
        Log.Guard<string>(condition, type == LogLevel.Error ? analytics.app_error : analytics.app_exception);
        _isForwarding = false;
    }
}
