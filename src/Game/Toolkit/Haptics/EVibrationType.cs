/*
 * Names the haptic patterns that VibrationController.Play passes on to IHaptics.
 */
namespace Tamsolt.Project.Toolkit;

public enum EVibrationType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
