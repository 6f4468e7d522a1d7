/*
 * Builds the vibration button with both icons on the same face, so that a change of the setting
 * only has to swap which one is active.
 */
namespace Tamsolt.Project.App;

public partial class UIVibrationButton
{
    private const float Size = 112;

    protected override void BuildLayout()
    {
        _activateButton = Transform.Sized(Size, Size * 1.1f).BlankButton("Vibration", Theme.Secondary, Size, Size * 1.1f);
        _activePanel = _activateButton.Face!.Icon("vibration_on", Size * 0.6f).SceneObject;
        _inactivePanel = _activateButton.Face!.Icon("vibration_off", Size * 0.6f).SceneObject;
    }
}
