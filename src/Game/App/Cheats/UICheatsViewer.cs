/*
 * Draws debug buttons that show or hide the UI camera as a whole, or one named layer of it at a
 * time. Without a UI camera it draws nothing.
 */
namespace Tamsolt.Project.App;

/// <summary>Hides the interface, or layers of it, for clean screenshots.</summary>
public class UICheatsViewer() : BaseCheatsView(ECheatTab.APP, "UI:", isVisible: false)
{
    private static readonly string[] s_layers = ["UI", "UI Common", "UI App", "UI Game"];

    protected override void DrawCheats()
    {
        if (CameraManager.Instance.GetCamera(ECameraType.UI) is { } camera)
            DrawUICheats(camera);
    }

    private static void DrawUICheats(ICameraItem camera)
    {
        GUIExtensions.DrawButtons(("ENABLE UI", camera.Show), ("DISABLE UI", camera.Hide));
        // The loop variable is new on each pass, so each button's callback keeps its own layer.
        foreach (var layer in s_layers)
            GUIExtensions.DrawButtons(
                ($"SHOW {layer}", () => camera.ShowLayer([layer])), ($"HIDE {layer}", () => camera.HideLayers([layer])));
    }
}
