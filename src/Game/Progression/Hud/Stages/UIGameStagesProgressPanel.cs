/*
 * Keeps _starsItems in stage order, so that a stage's GetIndex is also the place of its star.
 * OnServedLevelSet rebuilds the row before it subscribes to the stages, whose completion and
 * restart then switch single stars on and off. The level's onActive opens and closes the whole
 * panel.
 */
namespace Tamsolt.Project.Progression;

/// <summary>A row with one star for each stage of the level, lit when that stage is over.</summary>
public sealed partial class UIGameStagesProgressPanel : UIBaseLevelScreen
{
    private readonly List<UIGameStagesProgressItem> _starsItems = [];

    private UIGameStagesProgressItem _baseStarItem = null!;
    private Transform _starsRoot = null!;
    private SimplePoolManager<UIGameStagesProgressItem>? _starsPoolManager;

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        SetStagesCount(levelItem.GetStagesCount);
        levelItem.onActive += OnLevelItemActive;

        foreach (var stage in levelItem.GetLevelStageItems())
            OnLevelStageItemSet(stage);
    }

    private void SetStagesCount(int count)
    {
        _starsPoolManager ??= new(_baseStarItem, _starsRoot);
        _starsPoolManager.ClearUsedItems();
        _starsItems.Clear();
        while (_starsItems.Count < count)
        {
            var star = _starsPoolManager.GetItem();
            // A star that comes back from the pool may still be lit from the level before.
            star.SetActive(false);
            // Moved to the end, so the row shows the stars in list order whatever order the pool
            // hands them out in.
            star.Transform.SetAsLastSibling();
            _starsItems.Add(star);
        }
    }

    private void OnLevelItemActive(ILevelItem levelItem, bool value) => SetOpen(value);

    private void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        stage?.onComplete += OnLevelStageItemComplete;
        stage?.onRestart += OnLevelStageItemReset;
    }

    /// <summary>
    /// An index outside the list finds no star and is ignored. The stage's result is not looked at.
    /// </summary>
    private void OnLevelStageItemComplete(ILevelStageItem stage) =>
        _starsItems.ElementAtOrDefault(stage.GetIndex)?.SetActive(true);

    private void OnLevelStageItemReset(ILevelStageItem stage) => _starsItems.ElementAtOrDefault(stage.GetIndex)?.SetActive(false);
}
