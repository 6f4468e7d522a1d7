namespace Tamsolt.Engine.Debugging;

/// <summary>One call of a GUI pass.</summary>
/// <param name="IsOn">A toggle that is set, a button that is selected, a group that is boxed.</param>
/// <param name="Width">Zero takes an equal share of the group's width.</param>
internal readonly record struct GuiCommand(GuiCommand.Kinds Kind, string Text = "", bool IsOn = false, float Width = 0)
{
    public enum Kinds
    {
        Vertical,
        Horizontal,
        End,
        Label,
        Button,
        Toggle,
    }
}
