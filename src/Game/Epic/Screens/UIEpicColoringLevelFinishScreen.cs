using System.Diagnostics.CodeAnalysis;

namespace Tamsolt.Project.Epic;

/// <summary>Celebrates around the finished picture. A player who leaves without claiming is paid all the same.</summary>
public sealed partial class UIEpicColoringLevelFinishScreen : UIBaseLevelFinishScreen
{
    [Inject] private readonly UIPlayerStarsPanel _playerStarsPanel = null!;
    [Inject] private readonly EpicColoringLevelsContainer _epicColoringLevelsContainer = null!;

    private SceneObject _availableRewardsPanel = null!;
    private Label _scoreRewardsText = null!;
    private Transform _scoreTargetPoint = null!;
    private Button _claimRewardsButton = null!;
    private SceneObject _noRewardsPanel = null!;
    private Button _closeButton = null!;
    private SceneObject _confetti = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _claimRewardsButton.onClick += OnClaimRewardsButtonClick;
        _closeButton.onClick += OnCloseButtonClick;
    }

    protected override void OnAppQuit() => CheckAndClaimReward();

    protected override void SetLevelItem(ILevelItem levelItem)
    {
        base.SetLevelItem(levelItem);
        var isClaimable = IsAvailableClaimLevelItemRewards(levelItem);
        _scoreRewardsText.SetNumber(GetLevelItemRewardsScore(levelItem));
        _availableRewardsPanel.SetActive(isClaimable);
        _noRewardsPanel.SetActive(!isClaimable);
    }

    protected override void SetScreenState(EScreenState state)
    {
        _confetti.SetActive(state is EScreenState.OPEN or EScreenState.CLOSING);
        base.SetScreenState(state);
    }

    protected override void SetButtonsState(bool value)
    {
        base.SetButtonsState(value);
        _claimRewardsButton.Interactable = _closeButton.Interactable = value;
    }

    /// <summary>The level forgets that it was restarted when it is left, so the count of finishes has its say too.</summary>
    protected override bool IsAvailableClaimLevelItemRewards([NotNullWhen(true)] ILevelItem? levelItem) =>
        base.IsAvailableClaimLevelItemRewards(levelItem)
        && _epicColoringLevelsContainer.LevelItemCompletedCount(levelItem.GetLevelConfig) <= 1;

    /// <summary>The stars fly to the counter, and the picture counts as collected as the screen closes after them.</summary>
    protected override void OnLevelItemRewardsClaimed(ILevelItem levelItem) =>
        _playerStarsPanel.PlayStars(GetLevelItemRewardsScore(levelItem), _scoreTargetPoint, Close);

    /// <summary>A picture that has been wiped can't be claimed any more, so its stars are paid first.</summary>
    protected override void OnRestartButtonClick()
    {
        CheckAndClaimReward();
        base.OnRestartButtonClick();
    }

    private void OnClaimRewardsButtonClick()
    {
        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        ClaimLevelItemRewards();
    }

    private void OnCloseButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        Close();
    }

    private void Close()
    {
        // The player may have gone home while the stars flew.
        if (!IsVisible)
            return;

        _currentLevelItem?.SetAsCollectedRewards();
        DoHide();
    }
}
