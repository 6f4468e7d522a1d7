namespace Tamsolt.Project.Progression;

/// <summary>
/// Stars owned by the player. The store is the only copy, so a wipe needs no reset here. It also keeps the stars that a
/// finished level has earned and not yet paid, saved with the finish, and pays what an earlier run left owed as it starts.
/// </summary>
public class PlayerStarsController : IInitializable
{
    [Inject] private readonly PlayerStarsCheatsView _playerStarsCheatsView = null!;

    public event Action<int>? onStars;

    public void Initialize()
    {
        if (GetOwedStars() is > 0 and var owed)
            PayOwedStars(owed);
    }

    public int GetCurrentStars() => PrefsController.GetInt(EPrefsKey.player_stars, 0);

    public bool IsEnoughStars(int value) => _playerStarsCheatsView.IsUnlimitedStars || GetCurrentStars() >= value;

    public void SetCurrentStars(int value, bool save = true)
    {
        value = Math.Max(0, value);
        PrefsController.SetInt(EPrefsKey.player_stars, value, save);
        onStars?.Invoke(value);
    }

    public void SaveCurrentStars() => PrefsController.Save();

    public void DecCurrentStars(int delta) => IncCurrentStars(-delta);

    public void IncCurrentStars(int delta)
    {
        if (delta >= 0 || !_playerStarsCheatsView.IsUnlimitedStars)
            SetCurrentStars(Saturating.Add(GetCurrentStars(), delta));
    }

    public int GetOwedStars() => PrefsController.GetInt(EPrefsKey.player_stars_owed, 0);

    /// <summary>Records the stars of a finished level until they are paid; the finish commits it with the win.</summary>
    public void OweStars(int stars) => PrefsController.SetInt(EPrefsKey.player_stars_owed, Math.Max(0, stars), autoSave: true);

    /// <summary>Credits the stars of a finished level and clears what was owed for it, in one commit.</summary>
    public void PayOwedStars(int stars)
    {
        using (PrefsController.CommitTogether())
        {
            if (stars > 0)
                IncCurrentStars(stars);
            ForgiveOwedStars();
        }
    }

    /// <summary>The level can no longer be claimed, as when it is started over.</summary>
    public void ForgiveOwedStars()
    {
        if (PrefsController.HasKey(EPrefsKey.player_stars_owed))
            PrefsController.DeleteKey(EPrefsKey.player_stars_owed, null, autoSave: true);
    }
}
