namespace Tamsolt.Project.Levels;

/// <summary>Says above the picture what is to be done, for as long as the level is being played.</summary>
public sealed partial class UILevelPromptPanel : UIBaseLevelScreen
{
    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        _label.Text = levelItem.Prompt;
        if (levelItem.Prompt.Length > 0)
            levelItem.onActive += OnLevelItemActive;
    }

    private void OnLevelItemActive(ILevelItem levelItem, bool value) => SetOpen(value);
}
