namespace Tamsolt.Project.Levels;

public class GameHintsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GameHintsDataController>();
        Container.Bind<HintsAnalyticsController>();
        Container.Bind<CompleteLevelItemHintsCheatsView>();
    }
}
