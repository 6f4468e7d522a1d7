/*
 * Lists a screen's stages; in NONE, OnCreate still has to choose the starting state.
 */
namespace Tamsolt.Project.App;

public enum EScreenState
{
    NONE = 0,
    OPENING = 10,
    OPEN = 11,
    CLOSING = 20,
    CLOSE = 21,
}
