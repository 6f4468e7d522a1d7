namespace Tamsolt.Playtest;

/// <summary>A player's story, from an empty data folder.</summary>
public interface IJourney
{
    /// <summary>As given on the command line.</summary>
    string Name { get; }

    Setup Setup => new();

    /// <summary>Throws where the game departs from the story; see <see cref="Player.Expect"/>.</summary>
    void Play(Player player);
}
