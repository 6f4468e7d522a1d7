namespace Tamsolt.Project.Progression;

public class FreeGiftConfigs
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    /// <summary>Levels for one gift; 0 or less switches the gift off.</summary>
    public int game_hint_free_levels_number => _remoteConfigController.GetInt(ERemoteConfigKey.game_hint_free_levels_number);

    /// <summary>The gift pays in stars alone, whatever the remote key of this name says.</summary>
    public int game_hint_free_reward_hints => 0;

    public int game_hint_free_reward_stars => _remoteConfigController.GetInt(ERemoteConfigKey.game_hint_free_reward_stars);

    public int game_hint_free_reward_ads_factor =>
        _remoteConfigController.GetInt(ERemoteConfigKey.game_hint_free_reward_ads_factor);
}
