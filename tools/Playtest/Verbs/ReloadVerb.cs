/*
 * Runs a ReloadTrial of 20 rounds for each seed, with TrialVerb's options and report.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class ReloadVerb()
    : TrialVerb("reload", "Wipes and reloads by the debug menu, 20 times each; nothing of an old scene may stay.")
{
    protected override ITrial Trial(ParseResult parsed) => new ReloadTrial(rounds: 20);
}
