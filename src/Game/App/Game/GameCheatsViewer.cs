/*
 * Draws debug controls for skipping the level on screen and for three configuration switches. The
 * switches start off and live only in this object, so they are not kept between runs. Each draw
 * passes a switch's present value to its toggle and stores what comes back.
 */
namespace Tamsolt.Project.Game;

/// <summary>Skips a level, and holds the switches that <see cref="GameConfigs"/> obeys.</summary>
public class GameCheatsViewer() : BaseCheatsView(ECheatTab.GAME, "GAME:")
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly LevelsController _levelsController = null!;

    public bool IsDisableEditableStages { get; private set; }

    public bool IsShowWashItem { get; private set; }

    public bool IsShowHandItem { get; private set; }

    protected override void DrawCheats()
    {
        DrawLevelsCheats();
        DrawConfigs();
    }

    private void DrawLevelsCheats()
    {
        Gui.Toggle(true, "LEVELS:");
        GUIExtensions.DrawButtons(("NEXT", SkipLevel));
    }

    private void DrawConfigs()
    {
        Gui.Label("CONFIGS:");
        IsDisableEditableStages = Gui.Toggle(IsDisableEditableStages, "Disable Editable Stages");
        IsShowWashItem = Gui.Toggle(IsShowWashItem, "Show Wash Item");
        IsShowHandItem = Gui.Toggle(IsShowHandItem, "Show Hand Item");
    }

    private void SkipLevel()
    {
        // A skip needs a level on screen and no change under way, since a start, restart or load
        // would be replacing the very level that is skipped here.
        if (_gameController.CurrentLevelsContainer is not { } container || _levelsController.GetCurrentLevelItem is not { } level
            || _gameController.IsStarting || _gameController.IsRestarting || _levelsController.IsLoading)
            return;

        // The play is left unreported, neither finished nor closed, and the next level is certain to come.
        level.Leave();
        // Marked as complete before the container is played again, so that progress already counts
        // this level when the next one is chosen.
        if (container.GetCurrentLevelConfig is { } config)
            container.SetLevelItemAsComplete(config, level.WasWonBefore);
        _gameController.PlayLevelsContainer(container.GameType, true);
    }
}
