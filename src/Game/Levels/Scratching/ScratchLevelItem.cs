/*
 * Routes the strokes of the screen control to the stage in play and asks that stage for a verdict
 * when the finger lifts. The control's three pointer events come in here, pass through
 * PlayedStage, and go on down to the covers. The level also hands the brush to all its stages when
 * it is initialized. Listening starts with the injected control and ends at teardown.
 */
namespace Tamsolt.Project.Levels;

/// <summary>A level whose covers are rubbed away. Each stroke is judged when the finger lifts.</summary>
public sealed class ScratchLevelItem : BaseLevelItem
{
    [Inject] private readonly BrushesConfigs _brushesConfigs = null!;

    private UIScratchLevelItemControl? _levelItemControl;
    private ScratchLevelStageItem[] _scratchStages = [];
    private ScratchLevelStageItem? _currentScratchStageItem;

    /// <summary>
    /// Null before activation and after completion, which turns the pointer handlers below into
    /// no-ops.
    /// </summary>
    private ScratchLevelStageItem? PlayedStage => IsActive && !IsComplete ? _currentScratchStageItem : null;

    [Inject]
    public void Initialize(UIScratchLevelItemControl levelItemControl)
    {
        // Handlers come off the old control before the field is replaced, so a repeated call
        // neither doubles them nor leaves them on a control that is no longer held.
        StopListening();
        _levelItemControl = levelItemControl;
        levelItemControl.onPointerDown += OnPointerDown;
        levelItemControl.onDrag += OnDrag;
        levelItemControl.onPointerUp += OnPointerUp;
    }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        // Without a config at index 0 the covers keep the brush they have.
        if (_brushesConfigs.GetBrushConfig(0) is { } brush)
            SetConfigs(brush);
    }

    public void SetConfigs(BrushConfig config)
    {
        foreach (var stage in _scratchStages)
            stage.SetConfigs(config);
    }

    protected override void ConvertItems() => _scratchStages = [.. _stages.OfType<ScratchLevelStageItem>()];

    protected override void SetLevelStageItem(ILevelStageItem? levelStageItem, bool force)
    {
        // Set ahead of the base call, so whatever that call sets off already finds the new stage
        // here.
        _currentScratchStageItem = levelStageItem?.GetItem<ScratchLevelStageItem>();
        base.SetLevelStageItem(levelStageItem, force);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        StopListening();
    }

    private void OnPointerDown(PointerEvent pointer) => PlayedStage?.OnPointerDown(pointer);

    private void OnDrag(PointerEvent pointer) => PlayedStage?.OnDrag(pointer);

    private void OnPointerUp(PointerEvent pointer)
    {
        // The stroke must end on the covers before their scratched shares are judged.
        PlayedStage?.OnPointerUp(pointer);
        CheckCompleteCurrentStage();
    }

    private void CheckCompleteCurrentStage() => PlayedStage?.CheckComplete();

    private void StopListening()
    {
        _levelItemControl?.onPointerDown -= OnPointerDown;
        _levelItemControl?.onDrag -= OnDrag;
        _levelItemControl?.onPointerUp -= OnPointerUp;
    }
}
