/*
 * Opens the popup for a chapter that is still locked.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterLockedScreen
{
    void DoShow(IChapterConfig config, bool force = false, Action? onShowCallback = null);
}
