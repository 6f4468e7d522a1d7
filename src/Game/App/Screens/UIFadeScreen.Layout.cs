namespace Tamsolt.Project.App;

public sealed partial class UIFadeScreen
{
    protected override void BuildLayout()
    {
        _backImage = Transform.Blocker(_defaultBackColor);
        Fades(show: 0.12f, hide: 0.45f);
    }
}
