/*
 * Registers what hints and the free gift are made of. Classes are bound by type, except the gift
 * screen, which is a ready instance handed to the constructor.
 */
namespace Tamsolt.Project.Levels;

/// <summary>The hints and the free gift.</summary>
public class GameHintsInstaller(UIFreeGiftCompleteScreen hintFreeGiftScreen) : Installer
{
    private readonly UIFreeGiftCompleteScreen _hintFreeGiftScreen = hintFreeGiftScreen;

    public override void InstallBindings()
    {
        BindConfigs();
        BindControllers();
        BindData();
        BindUI();
        BindAnalytics();
        BindCheats();
    }

    private void BindConfigs()
    {
        Container.Bind<GameHintsDataController>();
        Container.Bind<FreeGiftConfigs>();
    }

    private void BindControllers() => Container.Bind<FreeHintsGiftController>();

    private void BindData() => Container.Bind<FreeHintsGiftDataController>();

    private void BindUI() => Container.BindInstance(_hintFreeGiftScreen);

    private void BindAnalytics() => Container.Bind<HintsAnalyticsController>();

    /// <summary>
    /// The hint button's panel has this view injected and reads its switches on a click, so the
    /// binding is needed beyond the cheat menu.
    /// </summary>
    private void BindCheats() => Container.Bind<CompleteLevelItemHintsCheatsView>();
}
