namespace Tamsolt.Project.Services;

/// <summary>Asks for a rating at the levels of a schedule, until the player has been through the review step once.</summary>
public sealed class AppRatingConditionsController : IDisposable
{
    private const int NoLevel = -1;

    [Inject] private readonly AppRatingController _appRatingController = null!;
    [Inject] private readonly IAppRatingConfig _appRatingConfig = null!;
    [Inject] private readonly AppRatingCheatsView _appRatingCheatsView = null!;
    [Inject(Optional = true)] private readonly UIAppRatingScreen? _appRatingScreen = null;

    public bool IsEnable => _appRatingConfig.app_rate_us_levels is { Length: > 0 };

    [Inject]
    public void Initialize(AppRatingController appRatingController) => appRatingController.onShow += OnShow;

    public void Dispose() => _appRatingController.onShow -= OnShow;

    /// <summary>Call it after a won level. Tells whether the prompt was due.</summary>
    public bool ShowIfNeeded(int levelIndex)
    {
        if (!NeedShowByLevelComplete(levelIndex, incRequest: true))
            return false;

        if (_appRatingScreen.Exists())
            _appRatingScreen.DoShow();
        else
            _appRatingController.Show();
        return true;
    }

    /// <summary>With <paramref name="incRequest"/> a due prompt moves the schedule on, whatever the player then does.</summary>
    public bool NeedShowByLevelComplete(int levelIndex, bool incRequest)
    {
        if (!IsEnable || PrefsController.GetBool(EPrefsKey.app_rate_us_success, false) || _appRatingCheatsView.IsDisableRateUs)
            return false;

        var next = GetNextLevelIndex();
        if (next < 0)
        {
            // The schedule was used up, but a remote change may have added to it.
            next = GetNextLevelIndex(levelIndex + 1);
            SetNextLevelIndex(next);
        }

        if (next < 0 || levelIndex < next)
            return false;

        if (incRequest)
            SetNextLevelIndex(GetNextLevelIndex(next));
        return true;
    }

    public void ClearData()
    {
        PrefsController.DeleteKey(EPrefsKey.app_rate_us_success, null, autoSave: false);
        PrefsController.DeleteKey(EPrefsKey.app_rate_us_level_next, null, autoSave: true);
    }

    private int GetNextLevelIndex() => PrefsController.GetInt(EPrefsKey.app_rate_us_level_next, GetNextLevelIndex(NoLevel));

    private int GetNextLevelIndex(int currentNextLevelIndex) =>
        _appRatingConfig.app_rate_us_levels?.FirstOrDefault(level => level > currentNextLevelIndex, NoLevel) ?? NoLevel;

    private void SetNextLevelIndex(int value) => PrefsController.SetInt(EPrefsKey.app_rate_us_level_next, value, autoSave: true);

    private void OnShow()
    {
        PrefsController.SetBool(EPrefsKey.app_rate_us_success, true, autoSave: true);
        AppRatingAnalyticsController.Instance.app_rate_us_show_native();
    }
}
