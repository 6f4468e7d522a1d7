namespace Tamsolt.Project.Progression;

/// <summary>The number of a chapter's level in the top bar.</summary>
public sealed class UIChaptersLevelInfoPanel : UIGameLevelInfoPanel
{
    [Inject] private readonly GameProgressController _gameProgressController = null!;

    private readonly bool _showOnMenu;

    /// <summary>Stays up on the home screen, where it counts on through all chapters.</summary>
    public bool ShowOnMenu { init => _showOnMenu = value; }

    protected override void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        if (levelConfig is not null)
        {
            base.OnLevelConfigSet(levelIndex, levelConfig);
        }
        else if (_showOnMenu)
        {
            CheckCompletedLevelsCount();
            DoShow();
        }
        else
        {
            DoHide();
        }
    }

    private void CheckCompletedLevelsCount() => SetLevelIndex(_gameProgressController.GetCompletedLevels(EGameType.CHAPTER));
}
