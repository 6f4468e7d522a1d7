namespace Tamsolt.Project.Levels;

// In the epic mode every region costs a paint, and the picture is kept from one visit to the next.
public sealed partial class ColoringLevelItem
{
    private const float LockedAlpha = 0.3f;

    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject(Optional = true)] private readonly EpicColoringController? _epicColoringController = null;
    [Inject(Optional = true)] private readonly EpicColoringSaveDataController? _epicColoringSaveDataController = null;

    private EpicColoringPaintsController? _coloringPaintsController;
    private UIEpicColoringPaintsPanel? _epicColoringPaintsController;

    /// <summary>Null outside the epic mode.</summary>
    private ColoringLevelItemSaveData? _savedData;

    /// <summary>A region was tapped that the player can't pay for.</summary>
    public event Action<ColoringLevelStageImageItem>? onImageItemFailed;

    public override int GetRewardsScore =>
        _levelConfig is EpicColoringLevelConfig { GetRewardsScore: not 0 and var score } ? score : base.GetRewardsScore;

    /// <summary>True from the tap on the last region, which saves it, before its wipe and the picture's end.</summary>
    public override bool IsSavedAsDone => _savedData is { IsComplete: true };

    private bool IsEpic => _levelConfig.GetGameType == EGameType.EPIC_COLORING;

    [Inject(Optional = true)]
    private void Initialize(EpicColoringPaintsController? wallet)
    {
        _coloringPaintsController = wallet;
        wallet?.onPaints += OnEpicColoringPaintsChange;
    }

    [Inject(Optional = true)]
    private void Initialize(UIEpicColoringPaintsPanel? panel)
    {
        _epicColoringPaintsController = panel;
        panel?.onUsePaintsClick += OnUsePaintsClick;
    }

    private void InitializeProgress()
    {
        if (!IsEpic || (LoadProgressData(_levelConfig) ?? CreateSaveProgressData(_levelConfig)) is not { } record)
            return;

        FixFakeSaveProgressData(record);
        picture.MarksUnfilled = !IsActive;
        SetProgressData(_savedData = record);
        Restart(false);
        SetBordersAlpha(_epicColoringController?.IsLevelUnlocked(_levelConfig) == false ? LockedAlpha : 1);
    }

    private ColoringLevelItemSaveData? LoadProgressData(ILevelConfig config) =>
        _epicColoringSaveDataController?.LoadProgress(config, canCreate: false);

    private ColoringLevelItemSaveData? CreateSaveProgressData(ILevelConfig config) =>
        _epicColoringSaveDataController?.CreateProgress(config.GetName, GetImagesCount());

    /// <summary>The record may have been made without a count, or date from another drawing of the picture.</summary>
    private void FixFakeSaveProgressData(ColoringLevelItemSaveData record) =>
        record.FitTo(Regions.Select(region => region.GetName).ToHashSet());

    private void RestartProgress(bool full)
    {
        if (!full || _savedData is not { } record)
            return;

        record.ClearCompletedImagesItems();
        SaveProgress(record);
        SetProgressData(record);
    }

    private void SaveProgress(ColoringLevelItemSaveData record) =>
        _epicColoringSaveDataController?.SaveProgress(_levelConfig, record);

    private bool TryPayFor(ColoringLevelStageImageItem region)
    {
        if (!IsEpic || _coloringPaintsController is not { } wallet)
            return true;

        if (!wallet.IsEnoughPaints(1))
        {
            VibrationController.Instance.Play(EVibrationType.Warning);
            onImageItemFailed?.Invoke(region);
            return false;
        }

        VibrationController.Instance.Play(EVibrationType.LightImpact);
        wallet.DecCurrentPaints(1);
        return true;
    }

    /// <summary>Runs with the payment, since the player may leave before the wipe has ended.</summary>
    private void RecordProgress(ColoringLevelStageImageItem region)
    {
        if (_savedData is not { } record)
            return;

        var percentBefore = record.Percent;
        record.AddCompletedImageItem(region);
        SaveProgress(record);
        if (record.Percent > percentBefore)
            EpicColoringAnalyticsController.Instance.game_epic_coloring_level_progress(_levelConfig, record.Percent);
    }

    /// <summary>The brush colors the next region in order, wherever it lies, and the view brings it into sight.</summary>
    private void OnUsePaintsClick()
    {
        var next = _coloringStages.Select(stage => stage.GetNotCompletedImageItem()).FirstOrDefault(region => region is not null);
        if (IsActive && next is not null && ColorImageItem(next))
            _coloringLevelZoomControl.DoLookAt(picture.PageToScreen(next.Spot), ZoomDuration);
    }

    /// <summary>A player who can't go on is shown the whole picture, which also brings back the picker.</summary>
    private void OnEpicColoringPaintsChange(int value)
    {
        if (IsActive && IsEpic && value == 0
            && !_playerStarsController.IsEnoughStars(_coloringPaintsController!.GetPaintsPackPrice()))
            _coloringLevelZoomControl.DoResetZoomAndPosition(ZoomDuration, null);
    }
}
