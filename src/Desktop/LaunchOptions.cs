namespace Tamsolt.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>None leaves the size to what fits the display.</summary>
    public WindowSize? Size { get; init; }

    public bool IsSoftware { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>A file or an http(s) address.</summary>
    public string? RemoteConfig { get; init; }

    public bool IsScratchDemo { get; init; }
}
