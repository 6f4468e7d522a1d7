/*
 * Draws small controls shared by the debug menu's sections. They are immediate: a click is handled
 * within the very call that draws the button.
 */
using System.Globalization;

namespace Tamsolt.Project.Toolkit;

public static class GUIExtensions
{
    public static void DrawBool(ref bool value, string label)
    {
        // Cleared so that a change in an earlier control is not taken for this one. A caller that
        // needs the old flag must read it before.
        Gui.Changed = false;
        Gui.Toggle(value, label);
        // Flips the value only if the toggle was just clicked: true with a change becomes false,
        // and without one stays true.
        value ^= Gui.Changed;
    }

    /// <summary>A row of numbered buttons.</summary>
    public static void DrawAmounts(int[] amounts, Action<int> onClick)
    {
        using var row = new HorizontalLayout();
        foreach (var amount in amounts)
        {
            if (Gui.Button(amount.ToString(CultureInfo.InvariantCulture)))
                onClick(amount);
        }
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
