namespace Tamsolt.Project.Progression;

public class FreeHintsGiftDataController
{
    /// <summary>Levels for the gift under way. A saved copy of the remote value, so that the goal never moves midway.</summary>
    public int NeedNumber => PrefsController.GetInt(EPrefsKey.game_hint_free_levels_number, 0);

    public int CompletedNumber => PrefsController.GetInt(EPrefsKey.game_hint_free_levels_number_completed, 0);

    public void IncCompletedNumber(int delta) => SetCompletedNumber(Saturating.Add(CompletedNumber, delta));

    public void SetCompletedNumber(int value) =>
        PrefsController.SetInt(EPrefsKey.game_hint_free_levels_number_completed, value, autoSave: true);

    public void SetNeedNumber(int value) => PrefsController.SetInt(EPrefsKey.game_hint_free_levels_number, value, autoSave: true);
}
