/*
 * Mirrors the vibration setting and flips it on a tap. The tap never touches the icons itself: it
 * passes the opposite value to the settings controller, and the icons follow only when
 * onVibrationEnable is raised. A change made elsewhere therefore shows here too.
 */
namespace Tamsolt.Project.App;

/// <summary>Switches haptics on and off. A device without them never shows it.</summary>
public partial class UIVibrationButton : BaseUITopBarSettingsButton
{
    private Button _activateButton = null!;
    private SceneObject _activePanel = null!;
    private SceneObject _inactivePanel = null!;
    private SettingsController? _settingsController;

    public override bool IsSupport => VibrationController.Instance.IsSupport;

    /// <summary>
    /// Reads the flag that CheckAvailable sets from IsSupport, so a device without haptics makes
    /// this false.
    /// </summary>
    public override bool IsActive => SceneObject.ActiveSelf;

    /// <summary>
    /// False until the settings controller has been injected.
    /// </summary>
    public bool IsEnable => _settingsController is { IsVibrationEnable: true };

    [Inject]
    public void Initialize(SettingsController settingsController)
    {
        _settingsController = settingsController;
        settingsController.onVibrationEnable += OnSettingsParamEnable;
        // Sets the icons once from the stored value, since the event tells only of later changes.
        SetSettingsParamEnable(IsEnable);

        // Not left to OnCreate, which does not come while the tray around the button is closed.
        CheckAvailable();
    }

    protected override void OnCreate() => _activateButton.onClick += OnActivateButtonClick;

    protected override void OnTeardown() => _settingsController?.onVibrationEnable -= OnSettingsParamEnable;

    private void CheckAvailable() => SceneObject.SetActive(IsSupport);

    private void OnActivateButtonClick()
    {
        _settingsController?.SetVibrationEnable(!IsEnable, save: true);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
    }

    private void OnSettingsParamEnable(bool enable) => SetSettingsParamEnable(enable);

    private void SetSettingsParamEnable(bool enable)
    {
        _activePanel.SetActive(enable);
        _inactivePanel.SetActive(!enable);
    }
}
