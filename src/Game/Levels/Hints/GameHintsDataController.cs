namespace Tamsolt.Project.Levels;

/// <summary>Hints owned by the player. The store is the only copy, so a wipe needs no reset here.</summary>
public class GameHintsDataController
{
    public event Action<int>? onCountChangeCallback;

    public int Count => PrefsController.GetInt(EPrefsKey.player_inventory_hints, 0);

    public void SetCount(int value)
    {
        value = Math.Max(0, value);
        PrefsController.SetInt(EPrefsKey.player_inventory_hints, value, autoSave: true);
        onCountChangeCallback?.Invoke(value);
    }

    public void IncCount(int delta)
    {
        if (delta != 0)
            SetCount(Saturating.Add(Count, delta));
    }

    public void DecCount(int delta) => IncCount(-delta);
}
