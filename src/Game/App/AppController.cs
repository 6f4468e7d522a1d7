namespace Tamsolt.Project.App;

/// <summary>Reports the launch.</summary>
public class AppController : ContainerSingleton<AppController>
{
    public override void Initialize()
    {
        base.Initialize();
        AppAnalyticsController.Instance.app_launch();
        AppInfoReader.PrintData();
    }
}
