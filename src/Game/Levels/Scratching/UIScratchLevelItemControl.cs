/*
 * Turns raw pointer input into strokes by one finger and raises them as events for the level. A
 * stroke runs from OnPointerDown through OnDrag to OnPointerUp, and other fingers are ignored
 * meanwhile. Follow runs before each event is raised, so listeners see the tool's tip instead of
 * the finger when the tool is on. The stage's activation and completion open and close the screen
 * through SetActive.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Follows one finger while a scratching stage is active. With the wash tool on, it reports the tool's tip.</summary>
public sealed partial class UIScratchLevelItemControl : UIBaseStageScreen, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int NoPointer = -1;

    [Inject] private readonly GameConfigs _gameConfigs = null!;

    private SceneObject _handPanel = null!;
    private Transform _handRectTransform = null!;
    private Transform _handTargetTransform = null!;
    private bool _isDrag;
    private int _dragPointerId = NoPointer;
    /// <summary>
    /// Kept so that SetActive can end a stroke when no real release has come.
    /// </summary>
    private PointerEvent? _lastEventData;

    public event Action<PointerEvent>? onPointerDown;

    public event Action<PointerEvent>? onDrag;

    public event Action<PointerEvent>? onPointerUp;

    public bool IsActive { get; private set; }

    public void SetActive(bool value, bool force = false)
    {
        // A running stroke is closed first, so listeners that got a down also get an up.
        if (_isDrag)
            OnPointerUp(_lastEventData!);

        Enabled = IsActive = value;
        if (value)
            DoShow(force);
        else
            DoHide(force);
        HideHandItem();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isDrag)
            return;

        (_isDrag, _dragPointerId) = (true, pointer.PointerId);
        if (_gameConfigs.GetIsShowWashItem)
            ShowHandItem();
        Follow(pointer);
        onPointerDown?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsStroking(pointer))
            return;

        Follow(pointer);
        onDrag?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsStroking(pointer))
            return;

        Follow(pointer);
        HideHandItem();
        (_isDrag, _dragPointerId) = (false, NoPointer);
        // Raised after the drag state is cleared. The listener may complete the stage, which calls
        // SetActive(false) from inside this event; with _isDrag already false, that call does not
        // send a second up.
        onPointerUp?.Invoke(pointer);
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        // Closed until one of the new level's stages becomes active.
        DoHide();
        base.OnServedLevelSet(levelItem);
    }

    protected override void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        base.OnLevelStageItemSet(stage);
        // The same stage arrives again after a restart; removing the handler first keeps it
        // subscribed once.
        stage?.onComplete -= OnLevelStageItemComplete;
        stage?.onComplete += OnLevelStageItemComplete;
    }

    /// <summary>
    /// Replaces the base's SetOpen, so that a running stroke is also ended and the tool hidden.
    /// </summary>
    protected override void OnLevelStageItemActive(ILevelStageItem stage, bool value) => SetActive(value);

    private bool IsStroking(PointerEvent pointer) => _isDrag && pointer.PointerId == _dragPointerId;

    private void Follow(PointerEvent pointer)
    {
        if (_gameConfigs.GetIsShowWashItem)
        {
            // The tool must move first, because the tip's position is read from it in the next
            // step.
            SetHandItem(GetLocalPosition(pointer));
            AddPositionOffset(pointer);
        }

        _lastEventData = pointer;
    }

    private Vector2 GetLocalPosition(PointerEvent pointer) => Transform.ScreenToLocal(pointer.Position);

    /// <summary>
    /// Writes into the event itself, which is how the shifted position reaches the listeners.
    /// </summary>
    private void AddPositionOffset(PointerEvent pointer) =>
        pointer.Position = Projection.WorldToScreen(_handTargetTransform.Position);

    private void ShowHandItem() => _handPanel.SetActive(true);

    private void HideHandItem() => _handPanel.SetActive(false);

    private void SetHandItem(Vector2 position) => _handRectTransform.LocalPosition = position;

    private void OnLevelStageItemComplete(ILevelStageItem stage) => SetActive(false);
}
