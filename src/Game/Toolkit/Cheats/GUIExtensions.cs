namespace Tamsolt.Project.Toolkit;

public static class GUIExtensions
{
    public static void DrawBool(ref bool value, string label)
    {
        Gui.Changed = false;
        Gui.Toggle(value, label);
        value ^= Gui.Changed;
    }

    /// <summary>A row of buttons, each with what it does.</summary>
    public static void DrawButtons(params ReadOnlySpan<(string Text, Action OnClick)> buttons)
    {
        using var row = new HorizontalLayout();
        foreach (var (text, onClick) in buttons)
        {
            if (Gui.Button(text))
                onClick();
        }
    }
}
