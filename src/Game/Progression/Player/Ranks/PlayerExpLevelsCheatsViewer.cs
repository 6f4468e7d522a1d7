namespace Tamsolt.Project.Progression;

/// <summary>The ranks' place in the debug menu. Its one button does nothing.</summary>
public class PlayerExpLevelsCheatsViewer() : BaseCheatsView(ECheatTab.PLAYER, "EXP LEVELS:", isVisible: false)
{
    protected override void DrawCheats() => DrawExpLevelsCheats();

    private static void DrawExpLevelsCheats() => Gui.Button("");
}
