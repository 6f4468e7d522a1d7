namespace Tamsolt.Project.Progression;

/// <summary>Leaves the outcome picture in view, and offers Next after a success and Restart after a failure.</summary>
public sealed partial class UICompleteLevelFinishScreen : UIBaseLevelFinishScreen
{
    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        base.OnServedLevelSet(levelItem);
        levelItem.onLevelStageSet += OnLevelStageItemSet;
    }

    private void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        stage?.onComplete -= OnLevelStageItemComplete;
        stage?.onComplete += OnLevelStageItemComplete;
    }

    private void OnLevelStageItemComplete(ILevelStageItem stage)
    {
        _restartButton?.SceneObject.SetActive(stage.IsFailed);
        _nextButton?.SceneObject.SetActive(!stage.IsFailed);
        ShowOutcome(isWon: !stage.IsFailed);
    }
}
