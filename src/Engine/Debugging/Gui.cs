using static Tamsolt.Engine.Debugging.GuiCommand;

namespace Tamsolt.Engine.Debugging;

/// <summary>The immediate GUI of debug tools. Call it only from within <see cref="GuiSurface.Draw"/>.</summary>
public static class Gui
{
    /// <summary>The one group style: a plate behind the group.</summary>
    public const string Box = "Box";

    /// <summary>Set when a control was used; clear it before the controls that are of interest.</summary>
    public static bool Changed { get; set; }

    internal static GuiSurface? Surface { get; set; }

    public static void BeginVertical(string? style = null) => Add(new(Kinds.Vertical, IsOn: style == Box));

    public static void BeginHorizontal(string? style = null) => Add(new(Kinds.Horizontal, IsOn: style == Box));

    public static void EndGroup() => Add(new(Kinds.End));

    public static void Label(string text) => Add(new(Kinds.Label, text));

    /// <summary>True in the pass after a click.</summary>
    public static bool Button(string text, float width = 0) => Add(new(Kinds.Button, text, Width: width));

    /// <summary>The value, flipped in the pass after a click.</summary>
    public static bool Toggle(bool value, string text) => value ^ Add(new(Kinds.Toggle, text, value));

    /// <summary>Rows of buttons of which one is selected; returns the selection.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns)
    {
        var result = selected;
        BeginVertical();
        for (var first = 0; first < texts.Count; first += columns)
        {
            BeginHorizontal();
            for (var i = first; i < first + columns; i++)
            {
                if (i >= texts.Count)
                    Label("");
                else if (Add(new(Kinds.Button, texts[i], i == selected)))
                    result = i;
            }

            EndGroup();
        }

        EndGroup();
        return result;
    }

    private static bool Add(GuiCommand command)
    {
        var isClicked = (Surface ?? throw new InvalidOperationException("No GUI pass is running.")).Record(command);
        Changed |= isClicked;
        return isClicked;
    }
}
