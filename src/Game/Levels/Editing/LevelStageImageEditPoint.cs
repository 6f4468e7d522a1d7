/*
 * Passes the pointer events of one handle to its listeners and does nothing else with them, so
 * what a drag means is up to them.
 */
namespace Tamsolt.Project.Levels;

/// <summary>A corner handle of the edit panel.</summary>
public sealed class LevelStageImageEditPoint
    : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEvent>? onDown;
    public event Action<PointerEvent>? onUp;
    public event Action<PointerEvent>? onBeginDrag;
    public event Action<PointerEvent>? onDrag;
    public event Action<PointerEvent>? onEndDrag;

    public void SetScale(Vector2 scale) => Transform.LocalScale = scale;

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    protected override void BuildLayout()
    {
        // The negative inset lets the touch area reach 16 past each edge, which makes it 108
        // across for a knob of 76.
        Transform.Sized(76, 76).Blocker().Stretch(-16);
        // A radius of 38 is half the side, so the knob is round.
        Transform.Panel(Shapes.Outlined(Theme.Sky, 38), "Knob");
        Transform.Icon("rotate", 52);
    }
}
