/*
 * Adds a debug section whose button switches the statistics overlay on or off through
 * ToggleActive.
 */
namespace Tamsolt.Project.Toolkit;

public class StatsMonitorCheatViewer()
    : BaseOverlayCheatViewer<StatsMonitorOverlay>("STATS:", nameof(StatsMonitorOverlay), "Toggle Active")
{
    protected override void OnClick(StatsMonitorOverlay overlay) => overlay.ToggleActive();
}
