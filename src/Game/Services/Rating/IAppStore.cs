namespace Tamsolt.Project.Services;

/// <summary>
/// The store that the game came from. Its tasks may end on any thread, and fail with the error as their message.
/// </summary>
public interface IAppStore
{
    /// <summary>The package that installed the game; empty if there is none.</summary>
    string InstallerName { get; }

    string InstallMode { get; }

    /// <summary>The game's page, or null if it has none.</summary>
    string? PageUrl { get; }

    /// <summary>Yields a handle that is good for one review, or null where the store has no review inside the game.</summary>
    Task<object?> RequestReview();

    Task LaunchReview(object handle);

    /// <summary>Takes the place of a page that is missing or would not open.</summary>
    void ThankPlayer();
}
