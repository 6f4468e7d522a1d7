using System.CommandLine;
using System.Globalization;

namespace Tamsolt.Playtest;

public sealed class MonkeyVerb : Verb
{
    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "One seed, or a range of them.",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = result =>
        {
            var ends = result.Tokens[0].Value.Split('-');
            if (ends.Length <= 2 && int.TryParse(ends[0], CultureInfo.InvariantCulture, out var first)
                && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out var last) && first <= last)
                return [.. Enumerable.Range(first, last - first + 1)];

            result.AddError("Seeds are given as 7 or as 1-100.");
            return [];
        },
    };

    private readonly Option<int> _minutes = new("--minutes")
    {
        Description = "Virtual minutes for each seed.",
        HelpName = "M",
        DefaultValueFactory = _ => 5,
    };

    public MonkeyVerb() : base("monkey", "Random input mixed with real solving. A seed replays its run.")
    {
        Command.Add(_seeds);
        Command.Add(_minutes);
    }

    protected override bool Run(ParseResult parsed)
    {
        var (seeds, minutes, wins) = (parsed.GetRequiredValue(_seeds), parsed.GetValue(_minutes), 0);
        var held = seeds.Count(seed => Attempt($"monkey --seeds {seed} --minutes {minutes}", () => wins += Monkey.Run(seed, minutes)));
        Console.WriteLine($"seeds {seeds.Length}, held {held}, levels won {wins}");
        return held == seeds.Length;
    }
}
