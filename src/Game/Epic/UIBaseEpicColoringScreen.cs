namespace Tamsolt.Project.Epic;

/// <summary>A screen that serves the epic pictures.</summary>
public abstract class UIBaseEpicColoringScreen : UIBaseLevelScreen
{
    [Inject] protected readonly EpicColoringLevelsContainer _epicColoringLevelsContainer = null!;

    protected UIBaseEpicColoringScreen() => (_gameType, _levelType) = (EGameType.EPIC_COLORING, ELevelType.COLORING);

    /// <summary>Opens the screen whenever the picture has regions left for the player to color.</summary>
    protected void ShowWhileColorable(ILevelItem levelItem)
    {
        levelItem.onComplete += OnLevelItemComplete;
        levelItem.onRestart += ShowIfColorable;
        ShowIfColorable(levelItem);
    }

    protected virtual void OnLevelItemComplete(ILevelItem levelItem) => DoHide();

    protected virtual void OnLevelItemActive(ILevelItem levelItem, bool value)
    {
        if (value)
            DoHide();
    }

    /// <summary>Has <see cref="OnSetScaleFactorCallback"/> follow the picture's zoom.</summary>
    protected void OnColoringLevelZoomControlSet(UIColoringLevelZoomControl? zoom) =>
        zoom?.onSetScaleFactorCallback += OnSetScaleFactorCallback;

    protected virtual void OnSetScaleFactorCallback(float zoomFactor) { }

    private void ShowIfColorable(ILevelItem levelItem)
    {
        if (_epicColoringLevelsContainer.CanBeColored(levelItem.GetLevelConfig))
            DoShow();
    }
}
