namespace Tamsolt.Project.Levels;

/// <summary>A picture whose regions are tapped to color them, in any order and whatever stage they belong to.</summary>
public sealed partial class ColoringLevelItem(
    UIColoringLevelZoomControl zoomControl, ColoringPicture picture, UIColoringTutorHand hand) : BaseLevelItem
{
    /// <summary>The zoom that play begins at. A picture is shown at zoom 1 before and after.</summary>
    public const float PlayZoom = 1.5f;

    private const float ZoomDuration = 0.5f;

    private readonly UIColoringLevelZoomControl _coloringLevelZoomControl = zoomControl;
    private UIColoringLevelItemControl? _coloringLevelItemControl;
    private ColoringLevelStageItem[] _coloringStages = [];
    private Dictionary<ColoringLevelStageImageItem, string> _completeLogLines = [];
    private bool _isTutorialLevel;

    /// <summary>A region's wipe has ended.</summary>
    public event Action<ColoringLevelStageImageItem>? onImageItemComplete;

    public UIColoringLevelZoomControl GetColoringLevelZoomControl => _coloringLevelZoomControl;

    public ColoringPicture Picture => picture;

    /// <summary>The regions of all stages, back to front.</summary>
    public IEnumerable<ColoringLevelStageImageItem> Regions =>
        _stages.SelectMany(stage => stage.GetImageItems()).Cast<ColoringLevelStageImageItem>();

    /// <summary>From the tap on the last region, whose wipe may still be spreading.</summary>
    public override bool IsPlayedOut => Regions.All(region => region.IsComplete);

    public int GetImagesCount() => _coloringStages.Sum(stage => stage.GetImagesCount());

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        _isTutorialLevel = isTutorialLevel;
        base.Initialize(isCompletedLevel, isTutorialLevel);
        InitializeZooming();
        InitializeProgress();
    }

    public override void Restart(bool full)
    {
        RestartZooming(full);
        RestartProgress(full);
        if (full)
            SetBordersActive(true);
        base.Restart(full);
    }

    public override void SetActive(bool value, bool force)
    {
        base.SetActive(value, force);
        picture.MarksUnfilled = IsEpic && !value;
        _coloringLevelZoomControl.SetActive(value, force);
        if (value)
            _coloringLevelZoomControl.DoSetZoomAndPosition(PlayZoom, 0, ZoomDuration, null);
        PointAtNextRegion();
    }

    /// <summary>Colors exactly the regions that the record lists. The picture shows it after the next restart.</summary>
    public void SetProgressData(ColoringLevelItemSaveData record)
    {
        foreach (var stage in _coloringStages)
            stage.SetProgressData(record);
        IsComplete = GetNextLevelStageItem(false) is null;
        SetBordersActive(!IsComplete);
    }

    public void SetBordersAlpha(float alpha) => picture.BordersAlpha = alpha;

    /// <summary>The borders are the thick lines to color within. Lifted, they leave the finer painting beneath.</summary>
    public void SetBordersActive(bool value) => picture.ShowsBorders = value;

    protected override void ConvertItems() => _coloringStages = [.. _stages.OfType<ColoringLevelStageItem>()];

    protected override void InitializeStages(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.InitializeStages(isCompletedLevel, isTutorialLevel);
        foreach (var stage in _coloringStages)
        {
            stage.onImageItemComplete -= OnImageItemComplete;
            stage.onImageItemComplete += OnImageItemComplete;
        }

        // Written now, so that the frame in which a wipe ends makes no garbage for its log line.
        _completeLogLines = Regions.ToDictionary(region => region, CompleteLogLine);
    }

    /// <summary>The stage is not restarted: some of its regions may be in the middle of their wipe.</summary>
    protected override void SetLevelStageItem(ILevelStageItem? levelStageItem, bool force)
    {
        _currentStageItem = levelStageItem;
        OnLevelStageItemSet(levelStageItem);
    }

    protected override void OnCompleteStage(ILevelStageItem stage) { }

    protected override void OnComplete()
    {
        SetBordersActive(false);
        if (IsEndingCut)
        {
            base.OnComplete();
            return;
        }

        SetActive(false, false);
        _coloringLevelZoomControl.DoResetZoomAndPosition(ZoomDuration, base.OnComplete);
    }

    protected override void OnTeardown()
    {
        _coloringLevelItemControl?.onPointerClick -= OnPointerClick;
        _coloringPaintsController?.onPaints -= OnEpicColoringPaintsChange;
        _epicColoringPaintsController?.onUsePaintsClick -= OnUsePaintsClick;
    }

    [Inject(Optional = true)]
    private void Initialize(UIColoringLevelItemControl? control)
    {
        _coloringLevelItemControl = control;
        control?.onPointerClick += OnPointerClick;
    }

    private void InitializeZooming() => _coloringLevelZoomControl.Initialize(_coloringLevelItemControl);

    private void RestartZooming(bool full) => _coloringLevelZoomControl.Restart(full);

    /// <summary>The first hit is the input screen itself; whatever else lies under it still gets its clicks.</summary>
    private void OnPointerClick(PointerEvent pointer)
    {
        if (!IsActive)
            return;

        var receiver = Raycaster.HitsAt(pointer.Position).ElementAtOrDefault(1).NearestReceiver<IPointerClickHandler>();
        if (receiver is ColoringLevelStageImageItem region)
            ColorImageItem(region, pointer.Position);
        else
            receiver?.OnPointerClick(pointer);
    }

    private bool ColorImageItem(ColoringLevelStageImageItem region, Vector2? tap = null)
    {
        if (region.IsComplete || !TryPayFor(region))
            return false;

        region.ColorItem(tap);
        RecordProgress(region);
        PointAtNextRegion();
        return true;
    }

    private void OnImageItemComplete(ColoringLevelStageImageItem region)
    {
        Log.Info(_completeLogLines.TryGetValue(region, out var line) ? line : CompleteLogLine(region));
        onImageItemComplete?.Invoke(region);
    }

    private static string CompleteLogLine(ColoringLevelStageImageItem region) =>
        $"ColoringLevelItem -> OnImageItemComplete -> item = {region}";

    private void PointAtNextRegion()
    {
        hand.Hide();
        if (IsActive && _isTutorialLevel)
            hand.TapOneOf(Regions.Where(region => !region.IsComplete).Select(region => LevelPage.ToLevel(region.Spot)));
    }
}
