/*
 * Device side of vibration, which VibrationController reaches through an optional injection.
 */
namespace Tamsolt.Project.Toolkit;

public interface IHaptics
{
    bool IsSupported { get; }

    void Play(EVibrationType pattern);
}
