namespace Tamsolt.Project.Progression;

/// <summary>Stars owned by the player. The store is the only copy, so a wipe needs no reset here.</summary>
public class PlayerStarsController
{
    [Inject] private readonly PlayerStarsCheatsView _playerStarsCheatsView = null!;

    public event Action<int>? onStars;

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
}
