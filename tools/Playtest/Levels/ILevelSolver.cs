namespace Tamsolt.Playtest;

/// <summary>Knows how to win one kind of level by pointer input.</summary>
public interface ILevelSolver
{
    ELevelType Kind { get; }

    /// <summary>Plays an active level until it has no stage left, from whatever state it is in.</summary>
    void Solve(Player player, ILevelItem level);
}
