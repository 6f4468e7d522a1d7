namespace Tamsolt.Project.Epic;

/// <summary>The mode's remote numbers. A list that has been read once stays for the rest of the run.</summary>
public sealed class EpicColoringConfigs
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    private int[]? _paintsPackPrices;
    private int[]? _unlockExpLevels;

    public bool game_epic_coloring_enable => _remoteConfigController.GetBool(ERemoteConfigKey.game_epic_coloring_enable);

    public int game_epic_coloring_min_level => GetAmount(ERemoteConfigKey.game_epic_coloring_min_level);

    public int game_epic_coloring_paints_pack_price => GetAmount(ERemoteConfigKey.game_epic_coloring_paints_pack_price);

    public int game_epic_coloring_paints_pack_size => GetAmount(ERemoteConfigKey.game_epic_coloring_paints_pack_size);

    public int game_epic_coloring_paints_default_count => GetAmount(ERemoteConfigKey.game_epic_coloring_paints_default_count);

    /// <summary>No pack is given for an ad, whatever the server says.</summary>
    public int game_epic_coloring_paints_pack_by_ads_size => 0;

    public int game_epic_coloring_paints_stars_by_ads => GetAmount(ERemoteConfigKey.game_epic_coloring_paints_stars_by_ads);

    public int game_epic_coloring_min_exp_level => GetAmount(ERemoteConfigKey.game_epic_coloring_min_exp_level);

    /// <summary>For each picture the rank, counted from 1, that opens it. The last entry repeats.</summary>
    public int[]? UnlockExpLevels =>
        _unlockExpLevels ??= ParseRemoteConfig<int[]>(ERemoteConfigKey.game_epic_coloring_unlock_exp_levels);

    public int[]? PaintsPackPrices =>
        _paintsPackPrices ??= ParseRemoteConfig<int[]>(ERemoteConfigKey.game_epic_coloring_paints_pack_prices);

    /// <summary>The last price repeats. A negative one would pay the buyer, so the single price stands in for it.</summary>
    public int GetPaintsPackPrice(int purchases) =>
        PaintsPackPrices is [_, ..] prices && prices[Math.Clamp(purchases, 0, prices.Length - 1)] is >= 0 and var price
            ? price
            : game_epic_coloring_paints_pack_price;

    private T? ParseRemoteConfig<T>(ERemoteConfigKey remoteConfigKey) where T : class =>
        _remoteConfigController.GetJson<T>(remoteConfigKey);

    private int GetAmount(ERemoteConfigKey key) => Math.Max(0, _remoteConfigController.GetInt(key));
}
