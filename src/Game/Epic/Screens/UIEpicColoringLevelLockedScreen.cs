/*
 * Opens when the served picture can't be had yet, and picks text, color and icon from the layout
 * half by one test: whether the config is available at all. An available picture is held back by
 * rank, an unavailable one is still to come.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Says why a picture can't be colored: it is still to come, or asks for a higher rank.</summary>
public sealed partial class UIEpicColoringLevelLockedScreen : UIBaseEpicColoringScreen
{
    [Inject] private readonly EpicColoringController _epicColoringController = null!;
    [Inject] private readonly IPlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = null!;

    private Image _backImage = null!;
    private Image _iconImage = null!;
    private Label _reasonText = null!;

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        var config = levelItem.GetLevelConfig;
        // A picture that is open to the player leaves the screen unshown and its item without a
        // subscription.
        if (_epicColoringLevelsContainer.IsLevelItemAvailable(config))
            return;

        var rank = _epicColoringController.GetUnlockExpLevel(config);
        SetLockedReason(config.IsAvailable ? _playerExpLevelsDataConfigs.FillRank(_lockByLevelText, rank) : _comingSoonText);
        SetBackColor(config.IsAvailable ? _lockByLevelBackColor : _comingSoonBackColor);
        _iconImage.SetSprite(Art.Icon(config.IsAvailable ? "lock" : "clock"));
        // Lets the inherited handler hide the screen once the item turns active.
        levelItem.onActive += OnLevelItemActive;
        DoShow();
    }

    private void SetLockedReason(string text) => _reasonText.Text = text;

    private void SetBackColor(Color color) => _backImage.Color = color;
}
