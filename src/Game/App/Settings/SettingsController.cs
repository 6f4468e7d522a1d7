/*
 * Holds the vibration setting, loads it on initialization and announces it whenever it is set.
 */
namespace Tamsolt.Project.App;

public class SettingsController : ContainerSingleton<SettingsController>
{
    public event Action<bool>? onVibrationEnable;

    public bool IsVibrationEnable { get; private set; } = true;

    public override void Initialize()
    {
        base.Initialize();
        LoadSettings();
    }

    public void SetVibrationEnable(bool value, bool save)
    {
        IsVibrationEnable = value;
        // Raised even when the value is unchanged, and also during loading.
        onVibrationEnable?.Invoke(value);
        if (save)
            PrefsController.SetBool(EPrefsKey.settings_vibration_enable, value, autoSave: true);
    }

    /// <summary>
    /// The property's initial true is the fallback, and a value just read needs no saving.
    /// </summary>
    private void LoadSettings() =>
        SetVibrationEnable(PrefsController.GetBool(EPrefsKey.settings_vibration_enable, IsVibrationEnable), save: false);
}
