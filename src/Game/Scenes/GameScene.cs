namespace Tamsolt.Project.Scenes;

/// <summary>The scene that the whole game is played in.</summary>
public sealed class GameScene : SceneDefinition
{
    public const int BuildIndex = 2;

    private const EGameType LevelModes = EGameType.SIMPLE | EGameType.CHAPTER | EGameType.DAILY_EVENT;

    /// <summary>The kinds that end with a photo. A completing level keeps its outcome in view instead.</summary>
    private const ELevelType PhotoKinds = ELevelType.COLORING | ELevelType.SCRATCH | ELevelType.VARIANT;

    protected override IEnumerable<Action> WarmUp(AssetLibrary assets) => assets.Preload(assets.List("ui", "svg"));

    /// <summary>Back to front: what is added later is drawn, and hit, on top.</summary>
    protected override void Build(Scene scene)
    {
        var canvas = scene.AddCanvas();
        scene.AddCamera(ECameraType.SCREENSHOT, new Camera { DrawsToScreen = false, BackgroundColor = Color.Clear });

        var game = canvas.AddLayer("Game", Layer.UIGame);

        // The level's background and picture, and the fade between levels.
        game.AddChild(new LevelsController());
        game.AddChild(new UILevelItemFadeScreen());
        game.AddChild(new UILevelPromptPanel { GameType = LevelModes });

        // The input screens.
        game.AddChild(new UIColoringLevelItemControl());
        game.AddChild(new UIDrawingVariantLevelItemControl { LevelType = ELevelType.VARIANT });
        game.AddChild(new UIVariantLevelStageHints { LevelType = ELevelType.VARIANT });
        game.AddChild(new UIDrawingCompleteLevelItemControl { LevelType = ELevelType.COMPLETE });
        game.AddChild(new UILevelImageEditScreen());
        game.AddChild(new UIScratchLevelItemControl());

        // The HUD.
        var hud = game.SafeArea();
        hud.PlayColumn()
            .AddChild(new UIGameRestartButton { LevelType = ELevelType.VARIANT | ELevelType.COMPLETE | ELevelType.SCRATCH });
        hud.PlayColumn()
            .AddChild(new UIDrawingCompleteLevelItemHintPanel { LevelType = ELevelType.COMPLETE | ELevelType.SCRATCH });
        hud.AddChild(new UIGameStagesProgressPanel { GameType = LevelModes });
        game.AddChild(new UIGameStagesConfettiPanel());

        // What stands around an epic picture.
        game.AddChild(new UIEpicColoringLevelLoadingPanel());
        game.AddChild(new UIEpicColoringLevelLockedScreen());
        game.AddChild(new UIEpicColoringLevelStartScreen());
        game.AddChild(new UIEpicColoringExitPanel());
        game.AddChild(new UIEpicColoringPaintsBuyPanel());
        game.AddChild(new UIEpicColoringPaintsPanel());

        // The finish screens. Each pair of mode and kind has exactly one.
        AddFinishScreens<UIChaptersLevelFinishScreen>(game, EGameType.CHAPTER);
        AddFinishScreens<UISimpleLevelFinishScreen>(game, EGameType.SIMPLE);
        AddFinishScreens<UISimpleLevelFinishScreen>(game, EGameType.DAILY_EVENT);
        game.AddChild(new UIEpicColoringLevelFinishScreen());

        // The last stage's emoji is still up when a finish screen opens.
        game.AddChild(new UIGameStagesEmojiPanel());

        // The top bar, which stays within reach on a finish screen.
        var topBar = game.SafeArea().PlayColumn().AddChild(new UIGameTopBarPanel()).Transform;
        topBar.AddChild(new UIGameHomeButton());
        topBar.AddChild(new UIGameLevelInfoPanel { GameType = EGameType.SIMPLE });
        topBar.AddChild(new UIChaptersLevelInfoPanel { GameType = EGameType.CHAPTER });
        topBar.AddChild(new UIDailyEventLevelInfoPanel { GameType = EGameType.DAILY_EVENT });
        game.AddChild(new UILevelInfoScreen());

        // The epic picker, which blocks even the top bar while it swaps pictures.
        game.AddChild(new UIEpicColoringLevelsSelectionPanel());

        var app = canvas.AddLayer("App", Layer.UIApp);

        // The home screen.
        app.AddChild(new UIChaptersGameHomeScreen());
        app.SafeArea().PlayColumn().AddChild(
            new UIGameTopBarSettingsPanel { Buttons = [new UIVibrationButton(), new UIOpenConsentScreenButton()] });

        // The daily event's map.
        app.AddChild(new UIDailyEventMapScreen());

        // Popups and reward screens.
        app.AddChild(new UIChapterLockedScreen());
        app.AddChild(new UIDailyEventActivationScreen());
        app.AddChild(new UIEpicColoringActivationScreen());
        app.AddChild(new UIFreeGiftCompleteScreen());
        app.AddChild(new UIDailyEventCompleteScreen());
        app.AddChild(new UIChapterCompleteScreen());
        app.AddChild(new UIPlayerExpLevelRewardsScreen());

        var common = canvas.AddLayer("Common", Layer.UICommon);

        // The star counter.
        common.AddChild(new UIPlayerStarsPanel());

        // The ads.
        scene.Add(new SceneObject("Ads")).Add<UIAdsScreen>();

        // Messages and the full-screen fade.
        common.AddChild(new UIMessageScreen());
        common.AddChild(new UIMessagePopupScreen());
        common.AddChild(new UIFadeScreen());

        // The rating prompt opens just before a finish screen's flash, which must not swallow a tap on it.
        common.AddChild(new UIAppRatingScreen());
        common.AddChild(new UIAdsBannerBackPanel());

        common.AddChild(new UICheatActivator());
    }

    /// <summary>
    /// Binding order is the order in which listeners hear of an event: whatever counts a finished level comes before the
    /// screens that show the count. An installer gets its screens by <see cref="Scene.Find{T}"/>.
    /// </summary>
    protected override IEnumerable<Installer> Installers(Scene scene)
    {
        var assets = Runtime.Current.Assets;

        // The toolkit.
        yield return new GlobalInstaller();
        yield return new SettingsInstaller();
        yield return new VibrationInstaller();
        yield return new RemoteConfigInstaller(
            assets.LoadConfig<RemoteConfigConfigs>("config/remote-environments"),
            assets.LoadConfig<RemoteConfigDefault>("config/remote-defaults"));

        // Outside services: consent, analytics, social, ads, rating.
        UIConsentScreen.Define(assets);
        yield return new ConsentInstaller(UIConsentScreen.ResourcePath);
        yield return new AnalyticsInstaller();
        yield return new FacebookInstaller();
        yield return new AppLovinAdsInstaller(assets.LoadConfig<AppLovinAdsWrapperConfigs>("config/ads"));
        yield return new AppRatingInstaller(scene.Find<UIAppRatingScreen>());

        // The app shell.
        yield return new AppInstaller();
        yield return new AppTextsInstaller(assets.LoadConfig<AppTextsConfigs>("config/texts"));
        yield return new AppUIInstaller(scene);

        // Level play: configs, the game's controllers, input screens.
        yield return new GameConfigsInstaller(assets);
        yield return new GameInstaller(scene.Find<LevelsController>());
        yield return new GameUIControlsInstaller(scene);
        yield return new GameUIInstaller(scene.Find<UILevelImageEditScreen>());

        // Hints and the free gift.
        yield return new GameHintsInstaller(scene.Find<UIFreeGiftCompleteScreen>());

        // Ranks.
        yield return new PlayerExpLevelsInstaller(
            assets.LoadConfig<PlayerExpLevelsDataConfigs>("config/ranks"), scene.Find<UIPlayerExpLevelRewardsScreen>());

        // Chapters.
        yield return new ChaptersInstaller(
            ChaptersConfigs.Load(assets),
            scene.Find<UIChaptersGameHomeScreen>(),
            scene.Find<UIChapterCompleteScreen>(),
            scene.Find<UIChapterLockedScreen>());

        // The daily event.
        yield return new DailyEventsInstaller(
            assets.LoadConfig<DailyEventsConfigs>("config/daily-events"),
            scene.Find<UIDailyEventMapScreen>(),
            scene.Find<UIDailyEventActivationScreen>(),
            scene.Find<UIDailyEventCompleteScreen>());

        // Epic coloring.
        yield return new EpicColoringInstaller(
            assets.LoadConfig<EpicColoringLevelsConfigs>(EpicColoringLevelsConfigs.Path), scene);
    }

    /// <summary>A mode's finish screen with a photo, and its one for completing levels.</summary>
    private static void AddFinishScreens<TPhotoScreen>(Transform game, EGameType mode)
        where TPhotoScreen : UISimpleLevelFinishScreen, new()
    {
        game.AddChild(new TPhotoScreen { GameType = mode, LevelType = PhotoKinds, RewardsPanels = RewardChain(mode) });
        game.AddChild(
            new UICompleteLevelFinishScreen
            {
                GameType = mode,
                LevelType = ELevelType.COMPLETE,
                RewardsPanels = RewardChain(mode),
            });
    }

    private static UIBaseLevelFinishRewardsPanel[] RewardChain(EGameType mode) => mode switch
    {
        EGameType.CHAPTER => [new UIPlayerExpLevelRewardsProgressPanel(), new UIChaptersProgressLevelFinishPanel()],
        EGameType.DAILY_EVENT =>
            [new UIPlayerExpLevelRewardsProgressPanel(), new UIDailyEventProgressPanel(), new UIHintFreeGiftProgressPanel()],
        _ => [new UIPlayerExpLevelRewardsProgressPanel(), new UIHintFreeGiftProgressPanel()],
    };
}
