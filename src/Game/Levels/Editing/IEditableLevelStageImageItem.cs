namespace Tamsolt.Project.Levels;

public interface IEditableLevelStageImageItem : ILevelStageImageItem, IUILevelStageImageItem
{
    /// <summary>
    /// A click or the start of a drag, whether or not the image is selected. The rest are raised only if it is.
    /// </summary>
    event Action<IEditableLevelStageImageItem>? onStartEditable;

    event Action<IEditableLevelStageImageItem, PointerEvent>? onPointerClick;

    event Action<IEditableLevelStageImageItem, PointerEvent>? onBeginDrag;

    event Action<IEditableLevelStageImageItem, PointerEvent>? onDrag;

    event Action<IEditableLevelStageImageItem, PointerEvent>? onEndDrag;

    bool IsEditable { get; }

    bool IsEditSelected { get; }

    void SetEditableMode(bool value);

    void SetEditableSelected(bool value);

    /// <summary>Replaces every listener of the event, as do the next three.</summary>
    void OnPointerClick(Action<IEditableLevelStageImageItem, PointerEvent>? callback);

    void OnBeginDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback);

    void OnDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback);

    void OnEndDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback);
}
