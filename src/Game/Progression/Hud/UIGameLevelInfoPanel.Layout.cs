namespace Tamsolt.Project.Progression;

public partial class UIGameLevelInfoPanel
{
    /// <summary>The number is the last thing in a row, its parent, to which a subclass can add.</summary>
    protected override void BuildLayout()
    {
        var row = Transform.Row(spacing: 16).At(Anchor.Top, 0, Theme.TopBarY);
        row.InlineLabel(Theme.Heading, "Level");
        _levelInfoText = row.InlineLabel(Theme.Heading);
        Fades();
    }
}
