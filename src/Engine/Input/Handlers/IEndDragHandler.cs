/*
 * Lets an object respond when a pointer's drag has ended.
 */
namespace Tamsolt.Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
