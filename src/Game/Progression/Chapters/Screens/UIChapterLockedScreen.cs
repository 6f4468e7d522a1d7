using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>Tells how many chapter levels are still needed to unlock a chapter.</summary>
public sealed partial class UIChapterLockedScreen : UIBaseScreen, IChapterLockedScreen
{
    [Inject] private readonly GameProgressController _gameProgressController = null!;

    private UILockedChapterInfoItem _chapterInfoItem = null!;
    private Button _backButton = null!;
    private Button _closeButton = null!;
    private Label _unlockLevelsLeftText = null!;
    private string _unlockLevelsLeftString = "";

    /// <summary>
    /// Shows nothing for a chapter that needs no more plays: it is not locked, only not yet seen to open by the home
    /// screen.
    /// </summary>
    public void DoShow(IChapterConfig config, bool force = false, Action? onShowCallback = null)
    {
        if (GetUnlockLevelsLeft(config) <= 0)
            return;

        SetChapterConfig(config);
        DoShow(force, onShowCallback);
    }

    protected override void OnFirstFrame()
    {
        _backButton.onClick += OnBackButtonClick;
        _closeButton.onClick += OnCloseButtonClick;
    }

    protected override void SetButtonsState(bool value) => _backButton.Interactable = _closeButton.Interactable = value;

    private void OnCloseButtonClick() => OnBackButtonClick();

    private void OnBackButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }

    private void SetChapterConfig(IChapterConfig config)
    {
        _chapterInfoItem.SetChapterConfig(config);
        CheckUnlockLevelsLeft(config);
    }

    private void CheckUnlockLevelsLeft(IChapterConfig config) => SetUnlockLevelsLeft(GetUnlockLevelsLeft(config));

    private int GetUnlockLevelsLeft(IChapterConfig config) =>
        Saturating.Add(config.UnlockLevelIndex, -_gameProgressController.GetCompletedLevels(EGameType.CHAPTER));

    private void SetUnlockLevelsLeft(int count) => _unlockLevelsLeftText.Text =
        TextsParams.ReplaceParams(_unlockLevelsLeftString, TextsParams.LEVELS_LEFT, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fills the tokens of an authored text, which are written <c>{[KEY]}</c>.</summary>
    public static class TextsParams
    {
        public const string LEVELS_LEFT = "LEVELS_LEFT";

        public static string ReplaceParams(string input, string key, string value) =>
            input.Replace($"{{[{key}]}}", value, StringComparison.Ordinal);

        public static string ReplaceParams(string input, IReadOnlyDictionary<string, string> values) =>
            values.Aggregate(input, (text, pair) => ReplaceParams(text, pair.Key, pair.Value));
    }
}
