/*
 * Tabs of the debug menu, drawn in this order; NONE is left out.
 */
namespace Tamsolt.Project.Toolkit;

public enum ECheatTab
{
    NONE,
    APP,
    PLAYER,
    GAME,
    TOOLS,
    SDK,
}
