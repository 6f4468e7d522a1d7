/*
 * Lets an object respond when a pointer is let go.
 */
namespace Tamsolt.Engine.Input;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
