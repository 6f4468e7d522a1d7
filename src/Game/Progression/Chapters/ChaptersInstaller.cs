namespace Tamsolt.Project.Progression;

public class ChaptersInstaller(
    ChaptersConfigs chaptersConfigs,
    UIChaptersGameHomeScreen chaptersGameHomeScreen,
    UIChapterCompleteScreen chapterCompleteScreen,
    UIChapterLockedScreen chapterLockedScreen) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ChaptersStatesDataController>().AsInterfaces();
        Container.Bind<ChaptersSavesDataController>().AsInterfaces();
        Container.Bind<ChaptersLevelsContainer>().AsInterfaces();
        Container.Bind<ChaptersController>().AsInterfaces();
        Container.BindInstance(chaptersGameHomeScreen).AsInterfaces();
        Container.BindInstance(chapterCompleteScreen).AsInterfaces();
        Container.BindInstance(chapterLockedScreen).AsInterfaces();
        Container.BindInstance(chaptersConfigs).AsInterfaces();
    }
}
