namespace Tamsolt.Playtest;

/// <summary>Looks over one kind of content.</summary>
public interface IContentCheck
{
    /// <summary>
    /// One line for each fault, naming file and element. Errors that the game logs meanwhile count as faults too.
    /// </summary>
    /// <param name="player">A game that has just started, for its assets and configs.</param>
    IEnumerable<string> FindFaults(Player player);
}
