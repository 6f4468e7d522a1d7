namespace Tamsolt.Desktop.Services;

/// <summary>
/// No store installs the desktop game, so there is no review inside it: only the page in config/store.json, if any.
/// </summary>
internal sealed class DesktopAppStore : IAppStore
{
    public string InstallerName => "";

    public string InstallMode => "Standalone";

    public string? PageUrl => Runtime.Current.Assets.LoadConfig<Config>("config/store").PageUrl;

    public Task<object?> RequestReview() => Task.FromResult<object?>(null);

    public Task LaunchReview(object handle) => Task.FromException(new NotSupportedException("The desktop has no in-app review."));

    public void ThankPlayer() =>
        Runtime.Current.Scenes.Active.Container?.TryResolve<UIMessagePopupScreen>()?.DoShow(
            "Thank you! You made Inky's day.", force: true);

    private sealed record Config
    {
        public string PageUrl { get; init; } = "";
    }
}
