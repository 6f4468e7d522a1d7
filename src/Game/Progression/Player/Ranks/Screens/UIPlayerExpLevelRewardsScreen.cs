/*
 * Adapts the shared claim screen to a rank-up. OnBeforeShow reads the present rank from the
 * controller and fills in the labels and the star reward, while the overrides supply the ad
 * placement, the ad factor and the step that marks the new rank as checked.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The rank-up screen, for the player's present rank.</summary>
public sealed partial class UIPlayerExpLevelRewardsScreen : UIBaseRewardsClaimScreen
{
    [Inject] private readonly IPlayerExpLevelsConfigs _playerExpLevelsConfigs = null!;
    [Inject] private readonly IPlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = null!;
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;

    private Label _expLevelCurrentText = null!;
    private Label _expLevelCurrentNameText = null!;
    private Image _expLevelCurrentIconImage = null!;

    protected override EAdPlacement AdPlacement => EAdPlacement.R_RANK_UP_REWARDS_FACTOR;

    protected override int AdsFactor => _playerExpLevelsConfigs.player_exp_reward_ads_factor;

    protected override void SetRewardsAsCollected() => _playerExpLevelsController.SetNewExpLevelAsChecked();

    protected override void OnBeforeShow()
    {
        SetExpLevelCurrent(_playerExpLevelsController.GetExpLevelCurrent);
        SetRankUpRewards();
        // The base runs last, so the rank and the rewards are already in place when it does its
        // work.
        base.OnBeforeShow();
    }

    /// <summary>
    /// The rank is not passed on, so the amount comes from the config alone.
    /// </summary>
    private void SetRankUpRewards() => _presentRewardsPanel.Show(hintsCount: 0, _playerExpLevelsConfigs.player_exp_reward_stars);

    private void SetExpLevelCurrent(int value)
    {
        var rank = _playerExpLevelsDataConfigs.GetLevelData(value);
        _expLevelCurrentText.SetNumber(Saturating.Add(value, 1));
        // Without level data the name is emptied, so none is left over from an earlier rank.
        _expLevelCurrentNameText.Text = rank?.GetName ?? "";
        _expLevelCurrentIconImage.SetSprite(rank?.GetIconSprite);
    }
}
