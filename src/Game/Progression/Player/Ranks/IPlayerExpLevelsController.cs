namespace Tamsolt.Project.Progression;

/// <summary>
/// The player's experience, and the rank ("exp level") it adds up to. Ranks count from 0; screens show one more.
/// </summary>
public interface IPlayerExpLevelsController
{
    event Action<int>? onExpCurrentChange;
    event Action<int>? onExpLevelCurrentChange;

    int GetExpCurrent { get; }

    int GetExpLevelCurrent { get; }

    /// <summary>The rank has changed, and its rank-up has yet to be paid; that is saved, so a quit does not lose it.</summary>
    bool IsGetNewExpLevel { get; }

    /// <summary>The experience at which a rank begins, or -1 without a rank table.</summary>
    int GetExpForExpLevel(int expLevel);

    int GetExpByLevel(int levelsCount);

    void IncExpCurrent(int value);

    void IncExpByLevels(int levelsCount);

    void SetExpCurrent(int value);

    void SetNewExpLevelAsChecked();
}
