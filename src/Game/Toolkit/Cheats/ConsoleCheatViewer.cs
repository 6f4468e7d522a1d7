/*
 * Adds a debug section whose button opens the log console overlay, which the base class creates.
 */
namespace Tamsolt.Project.Toolkit;

public class ConsoleCheatViewer()
    : BaseOverlayCheatViewer<LogConsoleOverlay>("CONSOLE:", nameof(LogConsoleOverlay), "Open Console")
{
    protected override void OnClick(LogConsoleOverlay overlay) => overlay.Show();
}
