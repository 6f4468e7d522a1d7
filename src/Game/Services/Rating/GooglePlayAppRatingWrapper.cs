/*
 * Runs the store's review step for AppRatingController. Initialize requests a review handle ahead
 * of time; Show launches the review with it, or requests one first if none is cached. When the
 * review inside the game is not allowed or fails, the store page is opened instead. Requests and
 * launches are global routines that poll the store's tasks frame by frame, and Dispose stops both.
 */
namespace Tamsolt.Project.Services;

/// <summary>Reviews inside the game where that is allowed and works, and otherwise opens the store page.</summary>
public sealed class GooglePlayAppRatingWrapper : IAppRatingWrapper, IDisposable
{
    private const string PlayStoreInstaller = "com.android.vending";

    [Inject] private readonly RoutinesController _routinesController = null!;
    [Inject] private readonly IAppRatingConfig _appRatingConfig = null!;
    [Inject(Optional = true)] private readonly IAppStore? _reviewManager = null;
    [Inject(Optional = true)] private readonly IBrowser? _browser = null;

    /// <summary>
    /// The handle requested ahead of time; null until that request succeeds, and again once a
    /// launch has used it.
    /// </summary>
    private object? _playReviewInfo;
    private Routine? _requestReviewFlowRoutine;
    private Routine? _launchReviewFlowRoutine;

    public bool IsCanShow => true;

    public void Initialize() => CacheRequestReviewFlow();

    public void Dispose()
    {
        _routinesController.StopGlobalRoutine(_requestReviewFlowRoutine);
        _routinesController.StopGlobalRoutine(_launchReviewFlowRoutine);
    }

    public void Show(Action<bool>? callback)
    {
        // The review inside the game needs a host that is not in debug, the remote switch turned
        // on and an install by the Play store; otherwise the store page opens directly.
        if (!Runtime.Current.Host.IsDebug && _appRatingConfig.app_rate_us_show_native_if_available && CheckAvailableNative())
            LaunchNative(OnLaunchComplete);
        else
            OnLaunchComplete(false);

        void OnLaunchComplete(bool success)
        {
            if (!success)
                Log.Guard(OpenStorePage);
            // Reports true even after the fallback to the store page, so AppRatingController
            // raises onShow and the prompt counts as done either way.
            callback?.Invoke(true);
        }
    }

    public string? GetInstallMode() => _reviewManager?.InstallMode;

    private string? GetInstallerName() => _reviewManager?.InstallerName;

    private string? GetStorePageUrl() => _reviewManager?.PageUrl;

    private bool CheckAvailableNative() => Log.Try(() => GetInstallerName() == PlayStoreInstaller);

    private void OpenStorePage()
    {
        // OpenLink returns false for a missing browser, a missing or non-web address, or a page
        // that would not open; the store's thanks then take its place.
        if (!_browser.OpenLink(GetStorePageUrl()))
            _reviewManager?.ThankPlayer();
    }

    private void CacheRequestReviewFlow() => RequestReviewFlow(handle => _playReviewInfo = handle);

    private void LaunchNative(Action<bool> callback)
    {
        if (_playReviewInfo is { } cached)
            LaunchReviewFlow(cached, callback);
        else
            RequestReviewFlow(handle => LaunchReviewFlow(handle, callback));
        // A handle is good for one review, so it is dropped here and the next launch requests a
        // new one.
        _playReviewInfo = null;
    }

    private void RequestReviewFlow(Action<object?> callback)
    {
        if (_reviewManager is null || _requestReviewFlowRoutine is { IsRunning: true })
            return;

        Log.Info("GooglePlayAppRatingWrapper -> RequestReviewFlow");
        _requestReviewFlowRoutine = _routinesController.StartGlobalRoutine(RequestReviewFlowRoutine(_reviewManager, callback));
    }

    private void LaunchReviewFlow(object? handle, Action<bool> callback)
    {
        if (_launchReviewFlowRoutine is { IsRunning: true })
            return;

        Log.Info("GooglePlayAppRatingWrapper -> LaunchReviewFlow");
        // A null handle means that the request failed or the store has no review inside the game;
        // answering false sends the player to the store page.
        if (handle is null || _reviewManager is null)
            callback(false);
        else
            _launchReviewFlowRoutine =
                _routinesController.StartGlobalRoutine(LaunchReviewFlowRoutine(_reviewManager, handle, callback));
    }

    private static IEnumerator<Wait> RequestReviewFlowRoutine(IAppStore store, Action<object?> callback)
    {
        var request = Request();
        // The store's tasks may end on any thread, so the routine polls for completion and calls
        // back from its own step.
        while (!request.IsCompleted)
            yield return Wait.Frame;
        // Result is read only after success, since reading it on a failed task would throw.
        callback(Succeeded(request) ? request.Result : null);

        // As a task of its own, a store that throws at once fails like one that fails later.
        async Task<object?> Request() => await store.RequestReview().ConfigureAwait(false);
    }

    private static IEnumerator<Wait> LaunchReviewFlowRoutine(IAppStore store, object handle, Action<bool> callback)
    {
        var launch = Launch();
        while (!launch.IsCompleted)
            yield return Wait.Frame;
        callback(Succeeded(launch));

        async Task Launch() => await store.LaunchReview(handle).ConfigureAwait(false);
    }

    private static bool Succeeded(Task task)
    {
        // Exception is null for a canceled task, hence the fallback text; for a failed one,
        // GetBaseException gets past the AggregateException to the store's own message.
        if (!task.IsCompletedSuccessfully)
            Log.Error($"GooglePlayAppRatingWrapper -> {task.Exception?.GetBaseException().Message ?? "canceled"}");
        return task.IsCompletedSuccessfully;
    }
}
