/*
 * Draws two debug buttons: one loads the scene at build index 0, the other loads the active scene
 * again by its index.
 */
namespace Tamsolt.Project.App;

public class AppCheatsViewer() : BaseCheatsView(ECheatTab.APP, "APP:", isVisible: false)
{
    protected override void DrawCheats() => DrawScenesCheats(Runtime.Current.Scenes);

    private static void DrawScenesCheats(SceneManager scenes)
    {
        Gui.Toggle(true, "SCENES:");
        GUIExtensions.DrawButtons(
            ("RELOAD APP", () => scenes.Load(0)), ("RELOAD SCENE", () => scenes.Load(scenes.Active.BuildIndex)));
    }
}
