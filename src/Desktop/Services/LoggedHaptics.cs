namespace Tamsolt.Desktop.Services;

/// <summary>A computer cannot buzz, so a debug run writes the patterns to the log instead.</summary>
public sealed class LoggedHaptics(bool isDebug) : IHaptics
{
    public bool IsSupported => isDebug;

    public void Play(EVibrationType pattern) => Log.Info($"Haptics -> {pattern}");
}
