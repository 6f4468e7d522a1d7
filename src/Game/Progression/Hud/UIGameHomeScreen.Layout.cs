/*
 * Stacks the logo, the mascot and the play button, and keeps the button for UIGameHomeScreen's
 * click and lock handling.
 */
namespace Tamsolt.Project.Progression;

public partial class UIGameHomeScreen
{
    protected override void BuildLayout()
    {
        Transform.Backdrop();
        var column = Transform.Column(spacing: 90);
        column.Picture("logo", 840, 280);
        column.Picture("mascot", 520);
        _playButton = column.Button("Play", Theme.Primary, "play");
        Fades();
    }
}
