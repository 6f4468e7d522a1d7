/*
 * Turns finished levels into experience and experience into a rank. OnLevelItemSet subscribes to
 * levels of three game types, and a completion without failure leads through IncExpByLevels to
 * SetExpCurrent, which saves, notifies and has CheckLevelByExp work out the rank. A rank that
 * differs from _expLevelRewarded counts as an unpaid rank-up until SetNewExpLevelAsChecked is
 * called.
 */
namespace Tamsolt.Project.Progression;

public class PlayerExpLevelsController : ContainerSingleton<PlayerExpLevelsController>, IPlayerExpLevelsController, IDisposable
{
    [Inject] private readonly IPlayerExpLevelsConfigs _playerExpLevelsConfigs = null!;
    [Inject] private readonly LevelsController _levelsController = null!;

    private int _expCurrent;
    private int _expLevelCurrent;
    private int _expLevelRewarded;
    private bool _isGetNewExpLevel;

    public event Action<int>? onExpCurrentChange;
    public event Action<int>? onExpLevelCurrentChange;

    public int GetExpCurrent => _expCurrent;

    public int GetExpLevelCurrent => _expLevelCurrent;

    public bool IsGetNewExpLevel => _isGetNewExpLevel;

    [Inject]
    public void Initialize(LevelsController levelsController) => levelsController.onLevelItemSet += OnLevelItemSet;

    /// <summary>A rank-up that an earlier run left unpaid is still new; without one saved, the rank found now is not.</summary>
    public override void Initialize()
    {
        base.Initialize();
        LoadExpCurrent();
        // Ranks start at 0, so -1 can mean that nothing was saved. This has to be read before
        // CheckLevelByExp, which compares the rank with it: a saved 2 and a rank of 3 make the
        // rank-up new.
        _expLevelRewarded = PrefsController.GetInt(EPrefsKey.player_exp_level_rewarded, -1);
        CheckLevelByExp();
        if (_expLevelRewarded < 0)
            SetNewExpLevelAsChecked();
    }

    public void Dispose() => _levelsController.onLevelItemSet -= OnLevelItemSet;

    /// <summary>The rank-up has been paid: the rank is saved as rewarded, together with the payment.</summary>
    public void SetNewExpLevelAsChecked()
    {
        (_expLevelRewarded, _isGetNewExpLevel) = (_expLevelCurrent, false);
        PrefsController.SetInt(EPrefsKey.player_exp_level_rewarded, _expLevelRewarded, autoSave: true);
    }

    /// <summary>
    /// Saturates, so a huge product stops at the limit instead of wrapping to a negative amount.
    /// With 10 per level, 3 levels give 30.
    /// </summary>
    public int GetExpByLevel(int levelsCount) => Saturating.Multiply(levelsCount, _playerExpLevelsConfigs.player_exp_by_level);

    /// <summary>
    /// A negative rank gives -1 too, as does a table that is null or empty.
    /// </summary>
    public int GetExpForExpLevel(int expLevel) =>
        expLevel >= 0 && _playerExpLevelsConfigs.GetExpLevels is [_, ..] steps ? new RankTable(steps).StartOf(expLevel) : -1;

    public void IncExpByLevels(int levelsCount) => IncExpCurrent(GetExpByLevel(levelsCount));

    public void IncExpCurrent(int value) => SetExpCurrent(Saturating.Add(_expCurrent, value));

    /// <summary>
    /// A negative value becomes 0. Listeners of onExpCurrentChange run before the rank is worked
    /// out, so they still read the old rank.
    /// </summary>
    public void SetExpCurrent(int value)
    {
        _expCurrent = Math.Max(0, value);
        SaveExpCurrent();
        onExpCurrentChange?.Invoke(_expCurrent);
        CheckLevelByExp();
    }

    /// <summary>The rank as it was last saved. The game itself always works the rank out from the experience.</summary>
    public int LoadExpLevelCurrent() => PrefsController.GetInt(EPrefsKey.player_exp_level_current, _expLevelCurrent);

    private void LoadExpCurrent()
    {
        // A negative saved value is raised to 0.
        _expCurrent = Math.Max(0, PrefsController.GetInt(EPrefsKey.player_exp_current, _expCurrent));
        onExpCurrentChange?.Invoke(_expCurrent);
    }

    private void SaveExpCurrent() => PrefsController.SetInt(EPrefsKey.player_exp_current, _expCurrent, autoSave: true);

    private void SaveExpLevelCurrent() =>
        PrefsController.SetInt(EPrefsKey.player_exp_level_current, _expLevelCurrent, autoSave: true);

    private void CheckLevelByExp()
    {
        // Without steps, the rank and the new-rank flag stay as they are.
        if (_playerExpLevelsConfigs.GetExpLevels is not [_, ..] steps)
            return;

        // With steps of 100 and 200, rank 1 begins at 100 and rank 2 at 300, so 250 experience is
        // rank 1.
        var rank = new RankTable(steps).RankAt(_expCurrent);
        if (rank != _expLevelCurrent)
            SetExpLevelCurrent(rank);
        // Set after SetExpLevelCurrent, so listeners of onExpLevelCurrentChange still see the
        // earlier flag. A lower rank than the rewarded one also sets it.
        _isGetNewExpLevel = _expLevelCurrent != _expLevelRewarded;
    }

    private void SetExpLevelCurrent(int value)
    {
        _expLevelCurrent = Math.Max(0, value);
        SaveExpLevelCurrent();
        onExpLevelCurrentChange?.Invoke(_expLevelCurrent);
    }

    private void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        // A null level fails this pattern as well and is skipped.
        if (levelItem?.GetLevelConfig?.GetGameType is not (EGameType.SIMPLE or EGameType.DAILY_EVENT or EGameType.CHAPTER))
            return;

        // Removed first, so that a level set twice does not earn its experience twice.
        levelItem.onComplete -= OnLevelItemComplete;
        levelItem.onComplete += OnLevelItemComplete;
    }

    private void OnLevelItemComplete(ILevelItem levelItem)
    {
        if (!levelItem.IsFailed)
            IncExpByLevel();
    }

    private void IncExpByLevel() => IncExpByLevels(1);
}
