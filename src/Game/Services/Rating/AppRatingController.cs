namespace Tamsolt.Project.Services;

public sealed class AppRatingController
{
    [Inject(Optional = true)] private readonly IAppRatingWrapper? _appRatingWrapper = null;

    /// <summary>The review step has run.</summary>
    public event Action? onShow;

    public bool IsCanShow => _appRatingWrapper is { IsCanShow: true };

    /// <summary>Runs the store's review step. When it can't be shown, the callback is never called.</summary>
    public void Show(Action<bool>? callback = null)
    {
        if (!IsCanShow)
            return;

        _appRatingWrapper!.Show(success =>
        {
            if (success)
                onShow?.Invoke();
            callback?.Invoke(success);
        });
    }
}
