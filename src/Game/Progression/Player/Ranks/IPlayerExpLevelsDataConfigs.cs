namespace Tamsolt.Project.Progression;

public interface IPlayerExpLevelsDataConfigs
{
    /// <summary>Ranks past the end of the list keep the last name and icon.</summary>
    IPlayerExpLevelData? GetLevelData(int expLevel);
}
