/*
 * Lets an object respond when a pointer is pressed down.
 */
namespace Tamsolt.Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
