/*
 * Lets an object follow a pointer while it is dragging.
 */
namespace Tamsolt.Engine.Input;

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
