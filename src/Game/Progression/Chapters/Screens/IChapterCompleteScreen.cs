/*
 * Opens the chapter completion screen, with the state passed in or looked up.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterCompleteScreen : IBaseScreen
{
    void DoShow(IChapterConfig config, bool force = false, Action? callback = null);

    void DoShow(IChapterConfig config, IChapterStateData state, bool force = false, Action? callback = null);
}
