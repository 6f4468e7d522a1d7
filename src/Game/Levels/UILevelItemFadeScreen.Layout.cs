/*
 * Builds the full blocker that SetBackColor recolors; it fades out slower than in.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UILevelItemFadeScreen
{
    private Image _backImage = null!;

    protected override void BuildLayout()
    {
        _backImage = Transform.Blocker(Theme.Paper);
        Fades(show: 0.22f, hide: 0.28f);
    }
}
