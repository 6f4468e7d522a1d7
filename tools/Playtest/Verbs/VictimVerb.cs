using System.CommandLine;

namespace Tamsolt.Playtest;

/// <summary>The process that a <see cref="KillTrial"/> kills.</summary>
public sealed class VictimVerb : Verb
{
    public const string Name = "victim";

    private readonly Argument<int> _seed = new("SEED");
    private readonly Argument<string> _folder = new("DIR");

    public VictimVerb() : base(Name, "Plays until it is killed, and prints what it saves.")
    {
        Command.Hidden = true;
        Command.Add(_seed);
        Command.Add(_folder);
    }

    protected override bool Run(ParseResult parsed)
    {
        // Standard input ends with the process that started this one, which is then no longer there to kill it.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        using var player = new Player(Monkey.SetupFor(parsed.GetValue(_seed)) with
        {
            DataFolder = parsed.GetValue(_folder),
            WrapStore = store => new WitnessedStore(store, Console.Out),
        });
        var monkey = new Monkey(player, new Tally());
        while (!orphaned.IsCompleted)
            monkey.Move();
        return false;
    }
}
