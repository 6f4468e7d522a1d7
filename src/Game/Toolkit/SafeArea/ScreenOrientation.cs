/*
 * Lists orientations, of which DisplayInfo.Orientation reports only Portrait or Landscape.
 */
namespace Tamsolt.Project.Toolkit;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
    Landscape,
}
