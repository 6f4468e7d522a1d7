/*
 * Opens a horizontal group; hold it in a using so that it closes.
 */
namespace Tamsolt.Project.Toolkit;

public sealed class HorizontalLayout(string? style = null) : GroupLayout(style)
{
    protected override void BeginLayout(string? style) => Gui.BeginHorizontal(style);
}
