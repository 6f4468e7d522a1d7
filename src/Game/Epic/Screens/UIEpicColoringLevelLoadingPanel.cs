/*
 * Shows a rocking palette while a picture loads: a level config that passes CheckActiveScreen
 * opens it, any other closes it, and the arrival of the level item itself ends the wait.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Stands in for an epic picture while it loads.</summary>
public sealed class UIEpicColoringLevelLoadingPanel : UIBaseEpicColoringScreen
{
    protected override void BuildLayout()
    {
        Transform.Icon("palette", 240).At(Anchor.Center, 0, 70).Transform.Rocks(12, 0.9f);
        Transform.Label(Theme.Strong, "Mixing the colors...").At(Anchor.Center, 0, -110);
        Fades(show: Theme.ShowTime);
    }

    protected override void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        if (CheckActiveScreen(levelConfig))
            DoShow();
        else
            Hide();
    }

    protected override void OnLevelItemSet(int levelIndex, ILevelItem? levelItem) => DoHide();
}
