namespace Tamsolt.Project.Levels;

/// <summary>Holds the game after each stage of a variant level, until the player has placed what they drew.</summary>
public class EditableGameController : GameController
{
    [Inject]
    public void Initialize(UILevelImageEditScreen screen) => screen.onAccept += OnEditAccept;

    protected override void OnLevelStageItemComplete(ILevelStageItem stage)
    {
        if (_gameConfigs.GetEnableEditableStages && _levelsController.GetCurrentLevelItem is IEditableLevelItem)
            SetEditableMode(true);
        else
            base.OnLevelStageItemComplete(stage);
    }

    private void SetEditableMode(bool value) =>
        (_levelsController.GetCurrentLevelItem as IEditableLevelItem)?.SetEditableMode(value);

    private void OnEditAccept()
    {
        SetEditableMode(false);
        CheckNextStep(loadLevelItem: false, loadLevelStage: true);
    }
}
