namespace Tamsolt.Playtest;

/// <summary>Knows one list of levels, and a player's way to each of them.</summary>
public interface ILevelRoute
{
    IEnumerable<ILevelConfig> Levels(Setup setup);

    /// <summary>The setup with the saved progress of a player who is about to play this level.</summary>
    Setup Prepare(Setup setup, ILevelConfig level);

    /// <summary>Takes that player from the first screen into the level.</summary>
    void Enter(Player player, ILevelConfig level);
}
