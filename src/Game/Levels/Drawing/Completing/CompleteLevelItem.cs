/*
 * Plays one of the level's stages and keeps the others as scenery. Initialize picks the stage, and
 * the stage counts and lookups answer from that pick. RestartStages gives the other stages their
 * unused look, and OnComplete takes over the played stage's failure and switches the level's
 * outcome pictures to match. ParseInstances has to come before Initialize, as it gathers those
 * pictures.
 */
namespace Tamsolt.Project.Levels;

/// <summary>A picture that lacks something. One of its stages is played; the others stand by in a fixed state.</summary>
public sealed class CompleteLevelItem : BaseRecognizeLevelItem
{
    private CompleteLevelStageStateItems[] _stateItems = [];
    private CompleteLevelStageItem[] _completeStages = [];
    private CompleteLevelStageItem? _usedStageItem;

    public override int GetStagesCount => _usedStageItem is null ? 0 : 1;

    [Inject]
    public void Initialize(UIDrawingCompleteLevelItemControl screen) => base.Initialize(screen);

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        // Converted ahead of the base call, because the next step picks from the result.
        ConvertItems();
        InitializeUsedState(isCompletedLevel);
        InitializeStates();
        base.Initialize(isCompletedLevel, isTutorialLevel);
    }

    public override void Restart(bool full)
    {
        RestartStates();
        base.Restart(full);
    }

    public override int GetCompletedStagesCount() => _usedStageItem is { IsComplete: true } ? 1 : 0;

    /// <summary>
    /// A finished stage is returned only if the caller accepts the last one; otherwise null says
    /// that nothing is left to play.
    /// </summary>
    public override ILevelStageItem? GetNextLevelStageItem(bool canReturnLast) =>
        canReturnLast || _usedStageItem is { IsComplete: false } ? _usedStageItem : null;

    public override ILevelStageItem? GetLevelStageItem(int index) => index == 0 ? _usedStageItem : null;

    public override void ParseInstances()
    {
        base.ParseInstances();
        ParseStates();
    }

    protected override void ConvertItems() => _completeStages = [.. _stages.OfType<CompleteLevelStageItem>()];

    protected override void RestartStages(bool full)
    {
        base.RestartStages(full);
        // Follows the base call, because restarting a stage's images clears the current one and
        // would undo the look set here.
        foreach (var stage in _completeStages.Where(stage => stage != _usedStageItem))
            SetAsUnusedLevelStageItem(stage);
    }

    protected override void OnCompleteStage(ILevelStageItem stage)
    {
        // Giving an unused stage its image completes that stage as well. Without this check,
        // scenery could count as progress in the level.
        if (stage == GetCurrentStageItem)
            base.OnCompleteStage(stage);
    }

    protected override void OnComplete()
    {
        // Settled before SetState, which depends on it. Without a current stage the level keeps
        // the value it has.
        IsFailed = GetCurrentStageItem?.IsFailed ?? IsFailed;
        SetState(IsFailed ? ECompleteLevelStageState.FAILED : ECompleteLevelStageState.SUCCESS);
        base.OnComplete();
    }

    private static void SetAsUnusedLevelStageItem(CompleteLevelStageItem stage)
    {
        if (stage.StateIfUnused is ECompleteLevelStageState.NONE)
        {
            stage.Hide(animated: false);
            return;
        }

        // SUCCESS finds the first important image and FAILED the first other one. START matches
        // neither, so the image is null, which puts the stage's pictures in their start state.
        var image = stage.GetImageItems().FirstOrDefault(image =>
            stage.StateIfUnused == (image.IsImportant ? ECompleteLevelStageState.SUCCESS : ECompleteLevelStageState.FAILED));
        stage.SetCurrentImage(image as IRecognizeLevelStageImageItem, animated: false);
    }

    /// <summary>
    /// A first play takes the first stage and a replay a random one. Without stages this is null,
    /// and GetStagesCount is 0.
    /// </summary>
    private void InitializeUsedState(bool isCompletedLevel) =>
        _usedStageItem = _completeStages.ElementAtOrDefault(isCompletedLevel ? Rng.Range(0, _completeStages.Length) : 0);

    /// <summary>The level's own outcome pictures are those outside its stages.</summary>
    private void ParseStates() => _stateItems = SceneObject.GetInChildren<CompleteLevelStageStateItems>()
        .Where(states => states.SceneObject.GetInParents<ILevelStageItem>() is null).ParseAll();

    private void InitializeStates() => _stateItems.InitializeAll();

    private void RestartStates() => _stateItems.RestartAll();

    private void SetState(ECompleteLevelStageState state) => _stateItems.SetStateAll(state);
}
