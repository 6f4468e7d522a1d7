/*
 * Answers each completed stage of a matching level with a face from the success or the failure
 * set. OnLevelItemSet subscribes to the stages, and their completion calls ShowEmojiItem, which
 * takes a face from a pool and runs it through growing, staying and shrinking. Each face returns
 * to its own pool when it is done, so several can be up at once.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Pops a face up at the edge of the picture after each stage.</summary>
public sealed partial class UIGameStagesEmojiPanel : Component
{
    private const float GrowTime = 0.5f;
    private const float StayTime = 1.5f;
    private const float ShrinkTime = 0.25f;

    private Transform _rootPanel = null!;
    private UIGameStagesEmojiItem[] _baseSuccessItems = [];
    private UIGameStagesEmojiItem[] _baseFailureItems = [];
    private RandomItemPools<UIGameStagesEmojiItem>? _successItemsPoolManagers;
    private RandomItemPools<UIGameStagesEmojiItem>? _failureItemsPoolManagers;

    public EGameType GameType { get; init; } = EGameType.ALL;

    public ELevelType LevelType { get; init; } = ELevelType.ALL;

    [Inject]
    public void Initialize(LevelsController levelsController) => levelsController.onLevelItemSet += OnLevelItemSet;

    public void ShowEmojiItem(bool success)
    {
        // Each pool is made on first use, by when BuildLayout must have filled the templates and
        // _rootPanel.
        var pools = success
            ? _successItemsPoolManagers ??= new(_baseSuccessItems, _rootPanel)
            : _failureItemsPoolManagers ??= new(_baseFailureItems, _rootPanel);
        if (pools.CreateItem() is not var (index, item))
            return;

        item.Initialize(GetRandomPosition());
        item.Hide();
        // The face goes back under the index it came with, after 0.5 + 1.5 + 0.25 = 2.25 in all.
        item.DoShow(GrowTime, () => item.DoHide(ShrinkTime, StayTime, () => pools.SetItem(index, item)));
    }

    private Vector2 GetRandomPosition()
    {
        var isOnSide = Rng.Value > 0.5f;
        var (edge, along) = (Rng.Value > 0.5f ? -0.5f : 0.5f, Rng.Range(-0.5f, 0.5f));
        // One coordinate is pinned to an edge and the other runs along it. On a panel of 840 by
        // 880, a side edge of -0.5 with 0.25 along it gives (-420, 220).
        return _rootPanel.Size * (isOnSide ? new Vector2(edge, along) : new Vector2(along, edge));
    }

    private void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        if (levelItem is null || !LevelConfig.IsActiveScreen(levelItem.GetLevelConfig, GameType, LevelType))
            return;

        levelItem.onLevelStageSet += OnLevelStageItemSet;
        foreach (var stage in levelItem.GetLevelStageItems())
            OnLevelStageItemSet(stage);
    }

    private void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        // Removed first, so that a stage reported twice does not pop up two faces.
        stage?.onComplete -= OnLevelStageItemComplete;
        stage?.onComplete += OnLevelStageItemComplete;
    }

    private void OnLevelStageItemComplete(ILevelStageItem stage) => ShowEmojiItem(stage is { IsComplete: true, IsFailed: false });
}
