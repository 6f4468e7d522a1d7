namespace Tamsolt.Project.Levels;

/// <summary>The covers of a stage, with its hint and its outcome pictures. One finger scratches all covers under it.</summary>
public sealed class ScratchLevelStageImagesController : BaseLevelStageImagesController
{
    /// <summary>At the win, a cover that does not count goes if more than this share of it is gone.</summary>
    private const float FreeCoverFactor = 0.5f;

    private LevelStageShadowImages? _hintImages;
    private CompleteLevelStageStateItems[] _stateItems = [];
    private ScratchLevelStageImageItem[] _scratchItems = [];
    private bool _isTutorialLevel;
    private bool _isHinting;
    private bool _awaitsStroke;

    /// <summary>Acts out the solution in the tutorial and with the hint, whenever the player's own finger is up.</summary>
    public UIStrokeHand? TutorHand { get; set; }

    /// <summary>One stroke that wins, in this object's local space.</summary>
    public Vector2[] Solution { get; set; } = [];

    public override void ParseInstances()
    {
        base.ParseInstances();
        _hintImages = FindBelow<LevelStageShadowImages>(Transform, includeInactive: true).FirstOrDefault();
        _hintImages?.ParseInstances();
        _stateItems = FindBelow<CompleteLevelStageStateItems>(Transform, includeInactive: false).ParseAll();
    }

    public void SetConfigs(BrushConfig config)
    {
        foreach (var item in _scratchItems)
            item.SetConfigs(config);
    }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        _isTutorialLevel = isTutorialLevel;
        _hintImages?.Initialize();
        _stateItems.InitializeAll();
        base.Initialize(isCompletedLevel, isTutorialLevel);
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        _hintImages?.Restart(false);
        AwaitStroke(false);
        _stateItems.RestartAll();
        foreach (var item in _items)
            item.Show();
    }

    public override void SetActive(bool value) => AwaitStroke(value);

    /// <summary>The mean scratched shares of the images that must go and of those that must stay.</summary>
    public (float Good, float Bad) GetScratchAmounts() =>
        (MeanAmount(item => item.IsImportant, ifNone: 1), MeanAmount(item => item.IsBadItem && !item.IsImportant, ifNone: 0));

    public void ResetScratch()
    {
        foreach (var item in _scratchItems)
            item.ResetScratch();
    }

    /// <summary>Leaves no cover half scratched, and shows the payoff.</summary>
    public void SetAsComplete()
    {
        foreach (var item in _scratchItems)
        {
            if (!item.IsBadItem && (item.IsImportant || item.GetScratchAmount() > FreeCoverFactor))
                item.SetAsComplete();
            else
                item.ResetScratch();
        }

        SetState(ECompleteLevelStageState.SUCCESS);
    }

    public void SetState(ECompleteLevelStageState state) => _stateItems.SetStateAll(state);

    public void ShowHint(bool animated) => SetHinting(true, animated);

    public void HideHint(bool animated) => SetHinting(false, animated);

    public void OnPointerDown(PointerEvent pointer)
    {
        AwaitStroke(false);
        foreach (var item in _scratchItems)
            item.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var item in _scratchItems)
            item.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        AwaitStroke(true);
        foreach (var item in _scratchItems)
            item.OnPointerUp(pointer);
    }

    protected override void ConvertItems() => _scratchItems = [.. _items.OfType<ScratchLevelStageImageItem>()];

    private float MeanAmount(Func<ScratchLevelStageImageItem, bool> counts, float ifNone) =>
        _scratchItems.Where(counts).Select(item => item.GetScratchAmount()).DefaultIfEmpty(ifNone).Average();

    private void AwaitStroke(bool value)
    {
        _awaitsStroke = value;
        UpdateTutorHand();
    }

    private void SetHinting(bool value, bool animated)
    {
        _isHinting = value;
        _hintImages?.SetHinting(value, animated);
        UpdateTutorHand();
    }

    private void UpdateTutorHand() => TutorHand?.SceneObject.SetActive(_awaitsStroke && (_isTutorialLevel || _isHinting));
}
