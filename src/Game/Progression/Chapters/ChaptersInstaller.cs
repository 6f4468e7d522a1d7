/*
 * Registers the chapter feature's services, screens and configs with the container under their
 * interfaces, which is how the other classes ask for them in their injected fields.
 */
namespace Tamsolt.Project.Progression;

public class ChaptersInstaller(
    ChaptersConfigs chaptersConfigs,
    UIChaptersGameHomeScreen chaptersGameHomeScreen,
    UIChapterCompleteScreen chapterCompleteScreen,
    UIChapterLockedScreen chapterLockedScreen) : Installer
{
    private readonly ChaptersConfigs _chaptersConfigs = chaptersConfigs;
    private readonly UIChaptersGameHomeScreen _chaptersGameHomeScreen = chaptersGameHomeScreen;
    private readonly UIChapterCompleteScreen _chapterCompleteScreen = chapterCompleteScreen;
    private readonly UIChapterLockedScreen _chapterLockedScreen = chapterLockedScreen;

    public override void InstallBindings()
    {
        Container.Bind<ChaptersStatesDataController>().AsInterfaces();
        Container.Bind<ChaptersSavesDataController>().AsInterfaces();
        Container.Bind<ChaptersLevelsContainer>().AsInterfaces();
        Container.Bind<ChaptersController>().AsInterfaces();
        // These come ready-made through the constructor, so they are bound as instances; the
        // classes above are bound by type, and the container has to create them.
        Container.BindInstance(_chaptersGameHomeScreen).AsInterfaces();
        Container.BindInstance(_chapterCompleteScreen).AsInterfaces();
        Container.BindInstance(_chapterLockedScreen).AsInterfaces();
        Container.BindInstance(_chaptersConfigs).AsInterfaces();
    }
}
