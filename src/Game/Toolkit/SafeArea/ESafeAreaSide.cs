/*
 * Names the screen sides as flags; ALL sets every bit.
 */
namespace Tamsolt.Project.Toolkit;

[Flags]
public enum ESafeAreaSide
{
    NONE = 0,
    TOP = 2,
    BOTTOM = 4,
    LEFT = 8,
    RIGHT = 16,
    ALL = -1,
}
