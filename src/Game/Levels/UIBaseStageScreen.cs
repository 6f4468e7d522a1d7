namespace Tamsolt.Project.Levels;

/// <summary>A screen that is open while a stage of a level that it serves is being played.</summary>
public abstract class UIBaseStageScreen : UIBaseLevelScreen
{
    protected override void OnServedLevelSet(ILevelItem levelItem) => levelItem.onLevelStageSet += OnLevelStageItemSet;

    /// <summary>Comes again for the same stage after a restart.</summary>
    protected virtual void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        stage?.onActive -= OnLevelStageItemActive;
        stage?.onActive += OnLevelStageItemActive;
    }

    protected virtual void OnLevelStageItemActive(ILevelStageItem stage, bool value) => SetOpen(value);
}
