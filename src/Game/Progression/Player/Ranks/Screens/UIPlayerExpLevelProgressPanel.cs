/*
 * Shows experience as a share of the way from the present rank's start to the next one's. The
 * controller's events and OnBeforeShow lead through UpdatePlayerExp and SetPlayerExp to
 * CheckNextExpLevelProgress, which sets the bar at once or plays a sequence, and then runs the
 * callback that updates the rank's labels. The panel listens from OnBeforeShow until OnAfterHide
 * or teardown. SetPlayerExp also takes values other than the player's own, as the finish step
 * needs.
 */
using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>The player's rank, and a bar of the way to the next. It follows the experience while it is shown.</summary>
public sealed partial class UIPlayerExpLevelProgressPanel : UIBaseScreen
{
    /// <summary>
    /// Multiplies by 100 and rounds to a whole percent: 0.256 shows as 26.
    /// </summary>
    private const string PercentFormat = "P0";

    [Inject] private readonly IPlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = null!;
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;

    private Label _expCurrentText = null!;
    private Label _expLevelCurrentText = null!;
    private Label _expLevelCurrentNameText = null!;
    private Image _expLevelCurrentIconImage = null!;
    private Slider _progressSlider = null!;
    private Transform _progressRectTransform = null!;
    private Sequence? _setProgressValueSequence;

    public void UpdatePlayerExp(bool animated, Action? callback = null) =>
        SetPlayerExp(_playerExpLevelsController.GetExpCurrent, _playerExpLevelsController.GetExpLevelCurrent, animated, callback);

    /// <summary>The rank's number, name and icon change only when the bar has come to rest.</summary>
    public void SetPlayerExp(int expCurrent, int expLevelCurrent, bool animated, Action? callback = null) =>
        CheckNextExpLevelProgress(expCurrent, expLevelCurrent, animated, () =>
        {
            // Runs ahead of the caller's callback, which therefore finds the labels already on the
            // passed rank.
            SetExpLevelCurrent(expLevelCurrent);
            callback?.Invoke();
        });

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        SubscribePlayerExpCallbacks();
        // Picks up changes made while the panel was hidden and not listening.
        UpdatePlayerExp(animated: false);
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        UnsubscribePlayerExpCallbacks();
    }

    protected override void OnTeardown() => UnsubscribePlayerExpCallbacks();

    private void SubscribePlayerExpCallbacks()
    {
        // Removing first leaves one handler per event even if the panel is shown twice without a
        // hide between. Removing an absent handler does nothing.
        UnsubscribePlayerExpCallbacks();
        _playerExpLevelsController.onExpCurrentChange += OnPlayerExpCurrentChange;
        _playerExpLevelsController.onExpLevelCurrentChange += OnPlayerExpLevelCurrentChange;
    }

    private void UnsubscribePlayerExpCallbacks()
    {
        _playerExpLevelsController.onExpCurrentChange -= OnPlayerExpCurrentChange;
        _playerExpLevelsController.onExpLevelCurrentChange -= OnPlayerExpLevelCurrentChange;
    }

    /// <summary>
    /// The value is ignored, because UpdatePlayerExp reads both experience and rank from the
    /// controller.
    /// </summary>
    private void OnPlayerExpCurrentChange(int value) => UpdatePlayerExp(animated: true);

    private void OnPlayerExpLevelCurrentChange(int value) => UpdatePlayerExp(animated: true);

    private void CheckNextExpLevelProgress(int expCurrent, int expLevelCurrent, bool animated, Action callback)
    {
        float start = _playerExpLevelsController.GetExpForExpLevel(expLevelCurrent);
        float next = _playerExpLevelsController.GetExpForExpLevel(Saturating.Add(expLevelCurrent, 1));
        // With starts of 100 and 300, 150 experience gives 50 / 200 = 0.25. If the next start is
        // not above this one, the bar counts as full, which also avoids a division by zero.
        var share = next > start ? Math.Clamp((expCurrent - start) / (next - start), 0, 1) : 1;

        // A fill still under way must stop before the scale is reset, or it would go on changing
        // both bar and scale.
        _setProgressValueSequence.SafeKill();
        _progressRectTransform.LocalScale = Vector2.One;
        if (animated)
        {
            DoSetExpCurrentProgress(share, ProgressWidgets.BarTime, callback);
            return;
        }

        SetExpCurrentProgress(share);
        callback();
    }

    private void SetExpCurrentProgress(float value)
    {
        _progressSlider.Value = value;
        _expCurrentText.Text = value.ToString(PercentFormat, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// The number starts from the slider's value at the time of the call and takes the same
    /// duration as the bar, so the two move together.
    /// </summary>
    private void DoSetExpCurrentProgress(float value, float duration, Action callback) =>
        _setProgressValueSequence = _progressSlider.Fill(_progressRectTransform, value, duration)
            .Insert(0, _expCurrentText.DONumber(_progressSlider.Value, value, duration, PercentFormat))
            .Then(callback);

    private void SetExpLevelCurrent(int value)
    {
        // Ranks count from 0 in code and from 1 on screen. The saturating add keeps the highest
        // int from wrapping to a negative number.
        _expLevelCurrentText.SetNumber(Saturating.Add(value, 1));
        // Without level data the name and icon stay as they were.
        if (_playerExpLevelsDataConfigs.GetLevelData(value) is { } rank)
            SetExpLevelCurrentData(rank);
    }

    private void SetExpLevelCurrentData(IPlayerExpLevelData rank)
    {
        SetExpLevelCurrentName(rank.GetName);
        SetExpLevelCurrentIcon(rank.GetIconSprite);
    }

    private void SetExpLevelCurrentName(string name) => _expLevelCurrentNameText.Text = name;

    private void SetExpLevelCurrentIcon(Sprite? icon) => _expLevelCurrentIconImage.SetSprite(icon);
}
