/*
 * Keeps the paint balance, the number of packs bought and a not-available flag in the prefs, and
 * reads them afresh on each call. Changes to the balance end in SetCurrentPaints, which clamps,
 * stores and then raises onPaints. Crediting paints does not count a purchase: the buyer's code
 * has to call IncPaintsPurchases as well, or the next price stays the same. The ad methods only
 * start an ad and report its result; the reward is left to the caller.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Paints owned by the player, and the packs bought so far, which set the price of the next.</summary>
public sealed class EpicColoringPaintsController
{
    [Inject] private readonly EpicColoringConfigs _epicColoringConfigs = null!;
    [Inject] private readonly ColoringPaintsCheatsView _coloringPaintsCheatsView = null!;
    [Inject] private readonly IAdsController _adsController = null!;

    /// <summary>
    /// Carries the clamped balance after it has been stored, and is raised even if the number did
    /// not change.
    /// </summary>
    public event Action<int>? onPaints;

    /// <summary>
    /// Until a balance has been stored, the remote default count stands in for it.
    /// </summary>
    public int GetCurrentPaints() => Math.Max(0, PrefsController.GetInt(
        EPrefsKey.game_epic_coloring_paints, _epicColoringConfigs.game_epic_coloring_paints_default_count));

    /// <summary>
    /// Only checks and takes nothing. The unlimited cheat makes any amount enough, even at a
    /// balance of 0.
    /// </summary>
    public bool IsEnoughPaints(int value) => _coloringPaintsCheatsView.IsUnlimitedPaints || GetCurrentPaints() >= value;

    public void SetCurrentPaints(int value, bool save)
    {
        // A cost above the balance empties it: with 3 paints, a decrease of 5 gives -2, so 0 is
        // stored and announced.
        value = Math.Max(0, value);
        PrefsController.SetInt(EPrefsKey.game_epic_coloring_paints, value, save);
        onPaints?.Invoke(value);
    }

    public void DecCurrentPaints(int delta) => IncCurrentPaints(-delta);

    public void IncCurrentPaints(int delta)
    {
        // With unlimited paints a decrease is dropped whole, so nothing is stored and onPaints
        // stays silent; increases still count.
        if (delta >= 0 || !_coloringPaintsCheatsView.IsUnlimitedPaints)
            SetCurrentPaints(Saturating.Add(GetCurrentPaints(), delta), save: true);
    }

    public bool GetPaintsNotAvailable() => PrefsController.GetBool(EPrefsKey.game_epic_coloring_paints_not_available, false);

    public void SetPaintsNotAvailable(bool value) =>
        PrefsController.SetBool(EPrefsKey.game_epic_coloring_paints_not_available, value, autoSave: true);

    public int GetPaintsPurchases() => PrefsController.GetInt(EPrefsKey.game_epic_coloring_paints_purchases, 0);

    public void SetPaintsPurchases(int value) =>
        PrefsController.SetInt(EPrefsKey.game_epic_coloring_paints_purchases, value, autoSave: true);

    public void IncPaintsPurchases() => SetPaintsPurchases(Saturating.Add(GetPaintsPurchases(), 1));

    /// <summary>
    /// The number of purchases is the index into the price list: with prices 10, 20 and 30, the
    /// first pack costs 10 and, after five purchases, the index stops at 2 and the price at 30.
    /// </summary>
    public int GetPaintsPackPrice() => _epicColoringConfigs.GetPaintsPackPrice(GetPaintsPurchases());

    /// <summary>
    /// The pack size it reads is a constant 0, so this answers false.
    /// </summary>
    public bool CanUseAdsForGetPaints() => _epicColoringConfigs.game_epic_coloring_paints_pack_by_ads_size > 0;

    public bool IsAdsRewardedAvailableForGetPaints() => IsAdsRewardedAvailable(EAdPlacement.R_EPIC_GET_PAINTS);

    public bool PlayAdsRewardedForGetPaints(Action<bool>? callback) => PlayAdsRewarded(EAdPlacement.R_EPIC_GET_PAINTS, callback);

    /// <summary>
    /// A remote amount of 0 or less turns this offer off.
    /// </summary>
    public bool CanUseAdsForGetStars() => _epicColoringConfigs.game_epic_coloring_paints_stars_by_ads > 0;

    public bool IsAdsRewardedAvailableForGetStars() => IsAdsRewardedAvailable(EAdPlacement.R_EPIC_GET_STARS);

    /// <summary>
    /// The callback gets true only for an ad watched to completion, and false for any other result.
    /// </summary>
    public bool PlayAdsRewardedForGetStars(Action<bool>? callback) => PlayAdsRewarded(EAdPlacement.R_EPIC_GET_STARS, callback);

    private bool IsAdsRewardedAvailable(EAdPlacement placement) => _adsController.IsRewardedAdReady(placement);

    /// <summary>An ad that doesn't start answers false and never calls back.</summary>
    private bool PlayAdsRewarded(EAdPlacement placement, Action<bool>? callback) =>
        _adsController.ShowRewardedAd(placement, result => callback?.Invoke(result == EAdResult.COMPLETED));
}
