/*
 * The order carries meaning: Label halves the number into a share, so Left gives 0, Center 0.5,
 * Right 1.
 */
namespace Tamsolt.Engine.UI;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
