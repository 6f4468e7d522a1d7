namespace Tamsolt.Project.Progression;

/// <summary>The level's number in the top bar.</summary>
public partial class UIGameLevelInfoPanel : UIBaseLevelScreen
{
    protected Label _levelInfoText = null!;

    protected override void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        if (levelConfig is null)
            return;

        if (!CheckActiveScreen(levelConfig))
        {
            DoHide();
            return;
        }

        SetLevelConfig(levelIndex, levelConfig);
        DoShow();
    }

    /// <summary>The number is up before the picture has loaded, and stays until the home screen covers it.</summary>
    protected override void OnOtherLevelSet() { }

    protected virtual void SetLevelConfig(int levelIndex, ILevelConfig levelConfig) => SetLevelIndex(levelIndex);

    protected virtual void SetLevelIndex(int levelIndex) => _levelInfoText.SetNumber(levelIndex + 1);
}
