namespace Tamsolt.Project.Epic;

/// <summary>A screen that serves the epic pictures.</summary>
public abstract class UIBaseEpicColoringScreen : UIBaseLevelScreen
{
    [Inject] protected readonly EpicColoringLevelsContainer _epicColoringLevelsContainer = null!;

    protected UIBaseEpicColoringScreen() => (_gameType, _levelType) = (EGameType.EPIC_COLORING, ELevelType.COLORING);

    /// <summary>Opens the screen whenever the picture has regions left for the player to color.</summary>
    protected void ShowWhileColorable(ILevelItem levelItem)
    {
        levelItem.onComplete += _ => DoHide();
        levelItem.onRestart += ShowIfColorable;
        ShowIfColorable(levelItem);
    }

    private void ShowIfColorable(ILevelItem levelItem)
    {
        if (_epicColoringLevelsContainer.CanBeColored(levelItem.GetLevelConfig))
            DoShow();
    }
}
