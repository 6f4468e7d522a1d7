namespace Tamsolt.Project.Progression;

/// <summary>Counts finished simple and daily levels, won or lost, towards a gift of stars.</summary>
public class FreeHintsGiftController
{
    [Inject] private readonly FreeGiftConfigs _freeHintsGiftConfigs = null!;
    [Inject] private readonly FreeHintsGiftDataController _freeHintsGiftDataController = null!;

    private Gifts? _offered;

    public bool IsActive => Needed > 0;

    /// <summary>Levels for the next gift once those offered have been taken.</summary>
    public int NeedNumberAfterOffer => _offered?.Needed ?? Needed;

    private int Needed => _freeHintsGiftDataController.NeedNumber;

    private int Counted => _freeHintsGiftDataController.CompletedNumber;

    [Inject]
    public void Initialize(LevelsController levelsController) => levelsController.onLevelItemSet += OnLevelItemSet;

    /// <summary>
    /// Offers every gift that has been earned, and leaves the counters as they are until <see cref="ResetAvailableFreeHints"/>
    /// takes them: a gift that is never claimed stays earned.
    /// </summary>
    public void GetAvailableFreeHints(out int hintCount, out int starsCount)
    {
        if (Counted > 0)
            CheckActive();

        var gifts = CheckAvailableFreeHint();
        _offered = gifts;
        hintCount = gifts.Count * _freeHintsGiftConfigs.game_hint_free_reward_hints;
        starsCount = Saturating.Multiply(gifts.Count, _freeHintsGiftConfigs.game_hint_free_reward_stars);
    }

    /// <summary>Takes the gifts last offered, as they are paid. Levels beyond the last one carry over.</summary>
    public void ResetAvailableFreeHints()
    {
        if (_offered is not { Count: > 0 } offered)
            return;

        _offered = null;
        _freeHintsGiftDataController.SetCompletedNumber(offered.Counted);
        _freeHintsGiftDataController.SetNeedNumber(offered.Needed);
    }

    /// <summary>Each gift takes the goal of its time: the saved one first, then the remote one afresh.</summary>
    private Gifts CheckAvailableFreeHint()
    {
        var (count, counted, needed) = (0, Counted, Needed);
        while (counted > 0 && needed > 0 && counted / needed is > 0 and var earned)
        {
            count = Saturating.Add(count, earned);
            (counted, needed) = (counted % needed, _freeHintsGiftConfigs.game_hint_free_levels_number);
        }

        return new Gifts(count, counted, needed);
    }

    private void CheckActive()
    {
        if (!IsActive)
            UpdateNeedNumber();
    }

    private void UpdateNeedNumber() =>
        _freeHintsGiftDataController.SetNeedNumber(_freeHintsGiftConfigs.game_hint_free_levels_number);

    private void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        if (levelItem?.GetLevelConfig?.GetGameType is not (EGameType.SIMPLE or EGameType.DAILY_EVENT))
            return;

        CheckActive();
        levelItem.onComplete -= OnLevelItemComplete;
        levelItem.onComplete += OnLevelItemComplete;
    }

    private void OnLevelItemComplete(ILevelItem levelItem)
    {
        if (IsActive)
            _freeHintsGiftDataController.IncCompletedNumber(1);
    }

    /// <summary>A number of gifts, and the counters that taking them leaves.</summary>
    private readonly record struct Gifts(int Count, int Counted, int Needed);
}
