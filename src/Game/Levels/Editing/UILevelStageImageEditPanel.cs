namespace Tamsolt.Project.Levels;

/// <summary>
/// Moves, turns and resizes the selected image. The panel lies over the image's slot and borrows the image's container
/// into its frame; when it lets go, the container returns with the frame's placement.
/// </summary>
public sealed partial class UILevelStageImageEditPanel : Component
{
    /// <summary>The scale that is added when a finger moves one world unit away from the pivot.</summary>
    private const float ScalePerWorldUnit = 0.5f;

    private readonly (float Min, float Max) _scaleLimit = (0.5f, 1.5f);
    private Transform _containerTransform = null!;
    private Transform _itemRoot = null!;
    private LevelStageImageEditPoint[] _editPoints = [];
    private SceneObject _tutorObject = null!;
    private IEditableLevelStageImageItem? _currentImageItem;
    private Tween? _moveTween;
    private Vector2 _minPositions, _maxPositions;
    private bool _isEditScale, _isEditPosition, _isEditRotation;
    private bool _tutorShown;

    /// <summary>With the frame's offset from the slot, as is <see cref="onEndMove"/>.</summary>
    public event Action<IEditableLevelStageImageItem, Vector2>? onBeginMove;

    public event Action<IEditableLevelStageImageItem, Vector2>? onEndMove;

    /// <summary>The first finger landed.</summary>
    public event Action<IEditableLevelStageImageItem>? onBeginEdit;

    /// <summary>The last finger lifted.</summary>
    public event Action<IEditableLevelStageImageItem>? onEndEdit;

    /// <summary>Once for each selection, as are the next two.</summary>
    public event Action<IEditableLevelStageImageItem>? onEditScale;

    public event Action<IEditableLevelStageImageItem>? onEditPosition;
    public event Action<IEditableLevelStageImageItem>? onEditRotation;

    /// <summary>Selects an image, or none. False if it was selected already.</summary>
    public bool SetLevelStageImageItem(IEditableLevelStageImageItem? image, bool force = false)
    {
        if (!force && image == _currentImageItem)
            return false;

        ClearTouches();
        if (_currentImageItem is { } previous)
            Release(previous);
        _currentImageItem = image;
        SceneObject.SetActive(image is not null);
        if (image is not null)
            Take(image);
        _isEditScale = _isEditPosition = _isEditRotation = false;
        return true;
    }

    /// <param name="position">The frame's offset from the slot.</param>
    /// <param name="clamp">Keeps the frame's center inside the slot.</param>
    /// <param name="duration">In seconds.</param>
    public void DoPosition(Vector2 position, bool clamp, float duration)
    {
        _moveTween.SafeKill();
        var target = clamp ? Vector2.Clamp(position, _minPositions, _maxPositions) : position;
        _moveTween = _containerTransform.TweenAnchoredPosition(target, duration);
    }

    /// <summary>Between two objects that each fill a slot.</summary>
    private static void CopyPlacement(Transform from, Transform to) =>
        (to.AnchoredPosition, to.LocalScale, to.LocalRotation) = (from.AnchoredPosition, from.LocalScale, from.LocalRotation);

    private static float GetAngle(Vector2 from, Vector2 to) => float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    private void Take(IEditableLevelStageImageItem image)
    {
        image.OnBeginDrag((_, pointer) => OnBeginDrag(pointer));
        image.OnDrag((_, pointer) => OnDrag(pointer));
        image.OnEndDrag((_, pointer) => OnEndDrag(pointer));

        var (slot, container) = (image.GetRectTransform, image.GetContainerRectTransform);
        (Transform.Size, Transform.Position) = (slot.Size, slot.Position);
        (_minPositions, _maxPositions) = (-slot.Size / 2, slot.Size / 2);
        CopyPlacement(container, _containerTransform);
        SetScale(container.LocalScale);
        container.SetParent(_itemRoot);
        image.ResetImageContainer();
        image.SetEditableSelected(true);
    }

    private void Release(IEditableLevelStageImageItem image)
    {
        _moveTween.SafeKill(complete: true);
        image.SetEditableSelected(false);
        image.GetContainerRectTransform.SetParent(image.GetRectTransform);
        CopyPlacement(_containerTransform, image.GetContainerRectTransform);
        ShowTutorIfNeed();
    }

    private void AddPosition(Vector2 delta)
    {
        SetPosition(_containerTransform.AnchoredPosition + delta);
        AnnounceOnce(ref _isEditPosition, onEditPosition);
    }

    private void SetPosition(Vector2 position)
    {
        _moveTween.SafeKill();
        _containerTransform.AnchoredPosition = position;
    }

    /// <summary>Turns the frame as far as a finger has gone around a pivot. All three points are in world space.</summary>
    private void Rotate(Vector2 center, Vector2 start, Vector2 current) =>
        AddRotate(GetAngle(center, current) - GetAngle(center, start));

    private void AddRotate(float degrees)
    {
        if (degrees == 0)
            return;

        SetRotate(_containerTransform.LocalRotation + degrees);
        AnnounceOnce(ref _isEditRotation, onEditRotation);
    }

    private void SetRotate(float degrees) => _containerTransform.LocalRotation = MathF.IEEERemainder(degrees, 360);

    private void Scale(Vector2 center, Vector2 start, Vector2 current) =>
        AddScale((Vector2.Distance(center, current) - Vector2.Distance(center, start)) * ScalePerWorldUnit);

    private void AddScale(float delta)
    {
        if (delta == 0)
            return;

        SetScale(_containerTransform.LocalScale + new Vector2(delta));
        AnnounceOnce(ref _isEditScale, onEditScale);
    }

    private void SetScale(Vector2 scale)
    {
        _containerTransform.LocalScale = Vector2.Clamp(scale, new Vector2(_scaleLimit.Min), new Vector2(_scaleLimit.Max));
        foreach (var point in _editPoints)
            point.SetScale(Vector2.One / _containerTransform.LocalScale);
    }

    private void AnnounceOnce(ref bool isAnnounced, Action<IEditableLevelStageImageItem>? listeners)
    {
        if (isAnnounced)
            return;

        isAnnounced = true;
        listeners?.Invoke(_currentImageItem!);
    }

    /// <summary>Once in every run, as a reminder.</summary>
    private bool NeedShowTutor() => !_tutorShown || !PrefsController.GetBool(EPrefsKey.game_tutor_zoom_complete, false);

    private void ShowTutorIfNeed() => _tutorObject.SetActive(NeedShowTutor());

    private void HideTutor()
    {
        if (_tutorObject.ActiveSelf)
            CompleteTutor();
        _tutorObject.SetActive(false);
    }

    private void CompleteTutor()
    {
        _tutorShown = true;
        PrefsController.SetBool(EPrefsKey.game_tutor_zoom_complete, true, autoSave: true);
    }
}
