/*
 * Roles under which CameraManager keeps cameras, one camera to a role.
 */
namespace Tamsolt.Project.Toolkit;

public enum ECameraType
{
    NONE = 0,
    MAIN = 1,
    UI = 2,
    GAME = 3,
    OVERLAY = 10,
    SCREENSHOT = 100,
}
