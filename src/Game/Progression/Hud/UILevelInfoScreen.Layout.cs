/*
 * Builds the backdrop, the big number and the confetti, which stays inactive until DoShowHide
 * turns it on for a completed level.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UILevelInfoScreen
{
    protected override void BuildLayout()
    {
        _backGradientImage = Transform.Backdrop();
        var column = Transform.Column(spacing: 0);
        column.Label(Theme.Headline, "Level");
        _levelNumberText = column.Label(Theme.Headline with { Size = 280 });
        _particlesPanel = Transform.Confetti().SceneObject;
        _particlesPanel.SetActive(false);

        Fades();
        Pops(column);
    }
}
