namespace Tamsolt.Playtest;

/// <summary>One random attempt to break the game. All that it does follows from its seed.</summary>
public interface ITrial
{
    /// <summary>Throws if the game broke; otherwise tells in a few words what was tried.</summary>
    string Run(int seed, Tally tally);
}
