namespace Tamsolt.Project.Game.Configs;

/// <summary>Which level this is, and how it is being played.</summary>
public interface ILevelData
{
    /// <summary>The position in the list that holds the level.</summary>
    int GetId { get; }

    /// <summary>The key of the level's saved data.</summary>
    string GetName { get; }

    /// <summary>The index within its mode at which the level is played.</summary>
    int GetLevelIndex { get; }

    EGameType GetGameType { get; }

    ELevelType GetLevelType { get; }

    bool IsAvailable { get; }

    /// <summary>The wins before this play.</summary>
    int GetLevelCompletedCount { get; }

    /// <summary>The passes through the level list before this play.</summary>
    int GetIterationIndex { get; }

    bool IsRandomized { get; }
}
