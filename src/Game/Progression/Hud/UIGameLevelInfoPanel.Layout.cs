/*
 * Creates the title label that SetLevelIndex fills with the level's number.
 */
namespace Tamsolt.Project.Progression;

public partial class UIGameLevelInfoPanel
{
    protected override void BuildLayout()
    {
        _levelInfoText = Transform.TopBarTitle("Level");
        Fades();
    }
}
