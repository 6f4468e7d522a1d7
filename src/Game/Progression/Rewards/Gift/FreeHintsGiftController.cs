namespace Tamsolt.Project.Progression;

/// <summary>Counts finished simple and daily levels, won or lost, towards a gift of stars.</summary>
public class FreeHintsGiftController
{
    [Inject] private readonly FreeGiftConfigs _freeHintsGiftConfigs = null!;
    [Inject] private readonly FreeHintsGiftDataController _freeHintsGiftDataController = null!;

    public bool IsActive => Needed > 0;

    private int Needed => _freeHintsGiftDataController.NeedNumber;

    private int Counted => _freeHintsGiftDataController.CompletedNumber;

    [Inject]
    public void Initialize(LevelsController levelsController) => levelsController.onLevelItemSet += OnLevelItemSet;

    /// <summary>Takes every gift that has been earned. Levels beyond the last one carry over.</summary>
    public void GetAvailableFreeHints(out int hintCount, out int starsCount)
    {
        var gifts = 0;
        while (CheckAvailableFreeHint() is > 0 and var earned)
        {
            ResetAvailableFreeHints();
            gifts += earned;
        }

        hintCount = gifts * _freeHintsGiftConfigs.game_hint_free_reward_hints;
        starsCount = Saturating.Multiply(gifts, _freeHintsGiftConfigs.game_hint_free_reward_stars);
    }

    private int CheckAvailableFreeHint()
    {
        if (Counted <= 0)
            return 0;

        CheckActive();
        return IsActive ? Counted / Needed : 0;
    }

    private void ResetAvailableFreeHints()
    {
        _freeHintsGiftDataController.SetCompletedNumber(Counted % Needed);
        UpdateNeedNumber();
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
}
