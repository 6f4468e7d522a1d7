namespace Tamsolt.Playtest;

/// <summary>Lets a monkey play, and then sees that the game can still be won from wherever it stopped.</summary>
public sealed class MonkeyTrial(int minutes) : ITrial
{
    /// <summary>The answer holds the run's trace, which differs between two runs as soon as one move does.</summary>
    public string Run(int seed, Tally tally)
    {
        using var player = new Player(Monkey.SetupFor(seed));
        var monkey = new Monkey(player, tally);
        try
        {
            while (player.SecondsPlayed < minutes * 60)
                monkey.Move();
            monkey.WinOnceMore();
            return $"trace {monkey.Trace:x8}";
        }
        catch (PlaytestException exception)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"inkberry-monkey-{Guid.NewGuid():N}.png");
            player.Screenshot(picture);
            throw new PlaytestException($"{exception.Message}\n  Screenshot: {picture}");
        }
    }
}
