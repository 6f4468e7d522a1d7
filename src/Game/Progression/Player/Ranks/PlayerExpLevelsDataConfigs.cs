namespace Tamsolt.Project.Progression;

/// <summary>The names and icons of the ranks, in order.</summary>
public class PlayerExpLevelsDataConfigs : IPlayerExpLevelsDataConfigs
{
    private readonly PlayerExpLevelData[] _configs = [];

    public IPlayerExpLevelData? GetLevelData(int expLevel) =>
        _configs.Length == 0 ? null : _configs[Math.Clamp(expLevel, 0, _configs.Length - 1)];
}
