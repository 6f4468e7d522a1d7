/*
 * Opens a vertical group; hold it in a using so that it closes.
 */
namespace Tamsolt.Project.Toolkit;

public sealed class VerticalLayout(string? style = null) : GroupLayout(style)
{
    protected override void BeginLayout(string? style) => Gui.BeginVertical(style);
}
