/*
 * Lets an object respond when a pointer clicks on it.
 */
namespace Tamsolt.Engine.Input;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
