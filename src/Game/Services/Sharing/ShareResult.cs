namespace Tamsolt.Project.Services;

/// <param name="IsShared">False if the picture could not be handed over.</param>
/// <param name="SavedAs">The file that the player can find it in, where sharing means saving.</param>
/// <param name="Problem">What to tell the player of a share that failed, where the reason is known.</param>
public readonly record struct ShareResult(bool IsShared, string? SavedAs = null, string? Problem = null);
