/*
 * Plays a pattern only if vibration is both supported and enabled. Initialize copies the setting
 * once and then follows its change event, so Play reads a local flag and doesn't ask the settings.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Plays haptic patterns where the device can and the player wants them.</summary>
public class VibrationController : ContainerSingleton<VibrationController>, IDisposable
{
    [Inject(Optional = true)] private readonly IHaptics? _haptics = null;

    /// <summary>
    /// A debug host counts as supported even without a device; Play then does nothing if no
    /// IHaptics is bound.
    /// </summary>
    public bool IsSupport => Runtime.Current.Host.IsDebug || _haptics is { IsSupported: true };

    public bool IsEnable { get; private set; }

    [Inject]
    public void Initialize(SettingsController settingsController)
    {
        settingsController.onVibrationEnable += OnVibrationEnable;
        IsEnable = settingsController.IsVibrationEnable;
    }

    public void Dispose()
    {
        // Checked first, because the settings controller may already be gone at shutdown.
        if (SettingsController.HasInstance)
            SettingsController.Instance.onVibrationEnable -= OnVibrationEnable;
    }

    public void Play(EVibrationType vibration)
    {
        if (IsSupport && IsEnable)
            _haptics?.Play(vibration);
    }

    private void OnVibrationEnable(bool enable) => IsEnable = enable;
}
