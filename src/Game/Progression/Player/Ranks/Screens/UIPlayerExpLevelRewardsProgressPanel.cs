/*
 * Plays the rank step of the finish screen on a nested progress panel. ShowPreviousProgress puts
 * the bar back by one level's experience, PlayProgress runs it to the present state, and
 * OfferReward opens the rank-up screen or returns null. IsGetNewExpLevel decides the path in all
 * three.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The finish screen's rank step.</summary>
public sealed class UIPlayerExpLevelRewardsProgressPanel : UIBaseRewardsStepPanel
{
    [Inject] private readonly UIPlayerExpLevelRewardsScreen _playerExpLevelRewardsScreen = null!;
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;

    private UIPlayerExpLevelProgressPanel _progressPanel = null!;

    private IPlayerExpLevelsController Ranks => _playerExpLevelsController;

    protected override void BuildLayout()
    {
        _progressPanel = Transform.AddChild(new UIPlayerExpLevelProgressPanel());
        Fades();
    }

    protected override bool ShowPreviousProgress()
    {
        // One rank back when a new one is waiting, so 3 shows as 2, but not below 0.
        var rank = Math.Max(0, Ranks.GetExpLevelCurrent - (Ranks.IsGetNewExpLevel ? 1 : 0));
        // Showing comes first because it makes the panel load the present values, which would
        // overwrite the earlier ones set below.
        _progressPanel.Show(force: true);
        _progressPanel.SetPlayerExp(Saturating.Add(Ranks.GetExpCurrent, -Ranks.GetExpByLevel(1)), rank, animated: false);
        return true;
    }

    protected override void Appear()
    {
        Hide();
        DoShow();
    }

    protected override void PlayProgress(Action callback) => UpdateProgressPanel(callback);

    protected override IBaseScreen? OfferReward()
    {
        if (!Ranks.IsGetNewExpLevel)
            return null;

        _playerExpLevelRewardsScreen.DoShow();
        return _playerExpLevelRewardsScreen;
    }

    /// <summary>For a new rank the bar first runs full, and starts over only behind the rank-up screen.</summary>
    private void UpdateProgressPanel(Action callback)
    {
        if (!Ranks.IsGetNewExpLevel)
        {
            _progressPanel.UpdatePlayerExp(animated: true, callback);
            return;
        }

        var rank = Ranks.GetExpLevelCurrent;
        // Experience equal to the next rank's start gives a share of 1, so the bar fills whatever
        // the real figure is. The labels move to the new rank once it is full.
        _progressPanel.SetPlayerExp(Ranks.GetExpForExpLevel(rank + 1), rank, animated: true, () =>
        {
            callback();
            _progressPanel.UpdatePlayerExp(animated: false);
        });
    }
}
