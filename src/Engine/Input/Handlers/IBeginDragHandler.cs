/*
 * Lets an object respond when a pointer begins a drag.
 */
namespace Tamsolt.Engine.Input;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
