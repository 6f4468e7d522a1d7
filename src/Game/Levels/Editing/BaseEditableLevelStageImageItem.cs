/*
 * Turns pointer input on an image into events for the edit step. A click or the start of a drag
 * first raises onStartEditable, which the images controller passes up as a pick. The pointer
 * events themselves go through Relay, which drops them unless the image is selected. Edit mode and
 * selection are separate switches: the first turns the edit panel on, the second lets the events
 * through.
 */
namespace Tamsolt.Project.Levels;

/// <summary>An image whose own rectangle is a fixed slot in the picture. Editing moves its container about that slot.</summary>
public abstract class BaseEditableLevelStageImageItem : BaseRecognizeLevelStageImageItem, IEditableLevelStageImageItem,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private SceneObject? _editPanel;

    public event Action<IEditableLevelStageImageItem>? onStartEditable;
    public event Action<IEditableLevelStageImageItem, PointerEvent>? onPointerClick;
    public event Action<IEditableLevelStageImageItem, PointerEvent>? onBeginDrag;
    public event Action<IEditableLevelStageImageItem, PointerEvent>? onDrag;
    public event Action<IEditableLevelStageImageItem, PointerEvent>? onEndDrag;

    /// <summary>What pointers hit during the edit step.</summary>
    public SceneObject? EditPanel { get => _editPanel; set => _editPanel = value; }

    public bool IsEditable { get; private set; }

    public bool IsEditSelected { get; private set; }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        // Drops all earlier listeners, so anyone who needs these events has to subscribe after
        // this call.
        onStartEditable = null;
        onPointerClick = onBeginDrag = onDrag = onEndDrag = null;
    }

    public override void Restart(bool full)
    {
        // The base gets false even when the restart is a full one.
        base.Restart(full: false);
        SetEditableMode(false);
    }

    public override void ResetImageContainer()
    {
        base.ResetImageContainer();
        // Makes the container fill its slot again, which undoes what editing did to its place and
        // size.
        GetContainerRectTransform.Stretch();
    }

    public void SetEditableMode(bool value)
    {
        IsEditable = value;
        // Without a panel only the flag changes.
        EditPanel?.SetActive(value);
    }

    public void SetEditableSelected(bool value) => IsEditSelected = value;

    /// <summary>
    /// A plain assignment, so null leaves the event with no listener.
    /// </summary>
    public void OnPointerClick(Action<IEditableLevelStageImageItem, PointerEvent>? callback) => onPointerClick = callback;

    public void OnBeginDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback) => onBeginDrag = callback;

    public void OnDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback) => onDrag = callback;

    public void OnEndDrag(Action<IEditableLevelStageImageItem, PointerEvent>? callback) => onEndDrag = callback;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Comes first because a listener may select this image in response. The same click then
        // passes the check in Relay, where the other order would lose it.
        onStartEditable?.Invoke(this);
        Relay(onPointerClick, pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // As with a click, this order lets one drag both pick the image and start to move it.
        onStartEditable?.Invoke(this);
        Relay(onBeginDrag, pointer);
    }

    public void OnDrag(PointerEvent pointer) => Relay(onDrag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Relay(onEndDrag, pointer);

    private void Relay(Action<IEditableLevelStageImageItem, PointerEvent>? listeners, PointerEvent pointer)
    {
        if (IsEditSelected)
            listeners?.Invoke(this, pointer);
    }
}
