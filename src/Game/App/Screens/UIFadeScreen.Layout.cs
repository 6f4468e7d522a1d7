/*
 * Adds the flash image, which comes in over 0.12 seconds and leaves over 0.45.
 */
namespace Tamsolt.Project.App;

public sealed partial class UIFadeScreen
{
    protected override void BuildLayout()
    {
        _backImage = Transform.AddChild(new Image { Color = _defaultBackColor }, "Flash");
        Fades(show: 0.12f, hide: 0.45f);
    }
}
