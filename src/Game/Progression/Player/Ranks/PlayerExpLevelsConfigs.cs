/*
 * Reads the rank settings from the remote config. The three numbers are looked up on each read,
 * while the rank steps are parsed from JSON once and kept in _expLevels. A successful config load
 * clears that copy, so the next read parses the new steps.
 */
namespace Tamsolt.Project.Progression;

public class PlayerExpLevelsConfigs : ContainerSingleton<PlayerExpLevelsConfigs>, IPlayerExpLevelsConfigs, IDisposable
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    private int[]? _expLevels;

    /// <summary>
    /// A null result is not kept, so the next read tries again.
    /// </summary>
    public int[]? GetExpLevels => _expLevels ??= ParseRemoteConfig<int[]>(ERemoteConfigKey.player_exp_levels);

    public int player_exp_by_level => _remoteConfigController.GetInt(ERemoteConfigKey.player_exp_by_level);

    public int player_exp_reward_stars => _remoteConfigController.GetInt(ERemoteConfigKey.player_exp_reward_stars);

    public int player_exp_reward_ads_factor => _remoteConfigController.GetInt(ERemoteConfigKey.player_exp_reward_ads_factor);

    [Inject]
    public void Initialize(RemoteConfigController remoteConfigController) =>
        remoteConfigController.onInitialized += OnLoadRemoteConfig;

    public void Dispose() => _remoteConfigController.onInitialized -= OnLoadRemoteConfig;

    private T? ParseRemoteConfig<T>(ERemoteConfigKey key) where T : class => _remoteConfigController.GetJson<T>(key);

    private void OnLoadRemoteConfig(bool success)
    {
        // After a failed load the steps parsed earlier stay in use.
        if (success)
            _expLevels = null;
    }
}
