/*
 * Adds a playing time in virtual minutes to the seeded trials of TrialVerb. The minutes go into
 * the trial, the workers' arguments, the replay command and the time limit alike.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class MonkeyVerb : TrialVerb
{
    private readonly Option<int> _minutes = new("--minutes")
    {
        Description = "Virtual minutes for each seed.",
        HelpName = "M",
        DefaultValueFactory = _ => 5,
    };

    public MonkeyVerb() : base("monkey", "Random input mixed with real solving. A seed replays its run.")
    {
        _minutes.Validators.Add(result =>
        {
            // Text that is no number passes here and is left to the option's own parsing.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var minutes) && minutes < 1)
                result.AddError("--minutes is at least 1: a monkey that never plays proves nothing.");
        });
        Command.Add(_minutes);
    }

    protected override ITrial Trial(ParseResult parsed) => new MonkeyTrial(parsed.GetValue(_minutes));

    protected override IEnumerable<string> Options(ParseResult parsed) => [_minutes.Name, $"{parsed.GetValue(_minutes)}"];

    /// <summary>
    /// The division is on whole numbers: 5 virtual minutes add 2 real ones to the base limit, and 1
    /// adds none.
    /// </summary>
    protected override TimeSpan TimeLimit(ParseResult parsed) =>
        base.TimeLimit(parsed) + TimeSpan.FromMinutes(parsed.GetValue(_minutes) / 2);

    protected override string Summary(int seeds, int held, Tally tally) =>
        $"{base.Summary(seeds, held, tally)}, levels won {tally.Under(Monkey.Wins).Values.Sum()}";
}
