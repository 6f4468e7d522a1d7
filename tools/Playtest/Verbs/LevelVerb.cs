/*
 * Plays one named level or a filtered list of them to the finish screen, each with a fresh player,
 * and holds only if at least one was played and all were won.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class LevelVerb : Verb
{
    private readonly Argument<string?> _name =
        new("NAME") { Description = "The level to play.", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<bool> _all = new("--all") { Description = "Plays every level." };
    private readonly Option<ELevelType?> _kind =
        new("--kind") { Description = "Only the levels of this kind.", HelpName = "KIND" };

    public LevelVerb() : base("level", "Plays levels to their finish screen.")
    {
        Command.Add(_name);
        Command.Add(_all);
        Command.Add(_kind);
        Command.Validators.Add(result =>
        {
            // Equal sides mean a wrong call: --all with a name is true on both, neither of them is
            // false on both.
            if (result.GetValue(_all) == result.GetValue(_name) is not null)
                result.AddError("Give either a level's name or --all.");
        });
    }

    public static void Play(string name)
    {
        using var player = Player.AtLevel(name);
        player.WinLevel().WaitForFinishScreen();
    }

    protected override bool Run(ParseResult parsed)
    {
        // Without --kind, ALL lets each level through the HasFlag test. A level given by name
        // skips the filter.
        var kinds = parsed.GetValue(_kind) ?? ELevelType.ALL;
        List<string> names = parsed.GetValue(_name) is { } only
            ? [only]
            : [.. LevelPlay.All(new Setup())
                .Where(entry => kinds.HasFlag(entry.Level.GetLevelType)).Select(entry => entry.Level.GetName)];
        var won = names.Count(name => Attempt(name, () => Play(name)));
        Console.WriteLine($"played {names.Count}, won {won}");
        // A kind that matches no level gives 0 of 0, which counts as a failure.
        return won > 0 && won == names.Count;
    }
}
