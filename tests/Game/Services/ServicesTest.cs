/*
 * Gives the service tests a small scene whose ad service is a scripted fake. A test first writes
 * its prefs or calls Tune, then Boot, then SettleConsent, because the ad service's answer is what
 * settles consent. The helpers that make the fake speak also run frames, since it speaks from
 * another thread and the game reacts on its own.
 */
namespace Tamsolt.Tests;

/// <summary>A scene of the outside services alone, with the authored tunables and no screens.</summary>
public abstract class ServicesTest : RuntimeTest
{
    protected const string SdkKey = "secret-key";

    private const string AdsJson = $$"""
        {
          "isInterstitialAdEnable": true, "isRewardedAdEnable": true, "isBannerEnable": true, "sdkKey": "{{SdkKey}}",
          "interstitialAdUnitId": "INTERSTITIAL", "rewardedAdUnitId": "REWARDED", "bannerAdUnitId": "BANNER"
        }
        """;

    protected ScriptedMediation Mediation { get; } = new();

    protected IAdsController Ads => Resolve<IAdsController>();

    /// <summary>
    /// Looks in the active scene at each call, so after Reload it gives the new scene's services.
    /// It needs a booted scene.
    /// </summary>
    protected T Resolve<T>() where T : class => Runtime.Scenes.Active.Container!.Resolve<T>();

    /// <summary>Opens the scene. The ad service has not answered yet.</summary>
    protected void Boot(GameServices? services = null) => Runtime.Scenes.Boot(
        [new GameServicesInstaller((services ?? new GameServices()) with { Ads = Mediation }), new ProjectInstaller()],
        new ServicesScene());

    protected void SettleConsent(EConsentDialogState state = EConsentDialogState.DOES_NOT_APPLY)
    {
        Mediation.Answer(state);
        Frames(4);
    }

    protected void Report(EAdType type, params EAdReport[] kinds)
    {
        Mediation.Report(type, kinds);
        Frames(6);
    }

    protected void Reload()
    {
        Runtime.Scenes.Load(0);
        Frames();
    }

    /// <summary>
    /// Writes the whole saved config, so a second call drops the first key. The value goes in as a
    /// JSON string without escaping, which suits [3,7,15] but not text with quotes. Call it before
    /// Boot.
    /// </summary>
    protected static void Tune(ERemoteConfigKey key, string value) =>
        PrefsController.SetString(EPrefsKey.app_remote_config, $$"""{ "{{key}}": "{{value}}" }""", autoSave: true);

    private sealed class ServicesScene : SceneDefinition
    {
        /// <summary>
        /// Keys that a test has not tuned take their values from the game's own remote defaults.
        /// </summary>
        protected override IEnumerable<Installer> Installers(Scene scene) =>
        [
            new CheatsInstaller(),
            new RemoteConfigInstaller(
                new RemoteConfigConfigs(), Runtime.Current.Assets.LoadConfig<RemoteConfigDefault>("config/remote-defaults")),
            new ConsentInstaller(""),
            new AnalyticsInstaller(),
            new FacebookInstaller(),
            new AppLovinAdsInstaller(ConfigReader.Parse<AppLovinAdsWrapperConfigs>(AdsJson)),
            new AppRatingInstaller(null),
        ];
    }
}
