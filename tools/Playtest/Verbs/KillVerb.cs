/*
 * Runs a KillTrial for each seed; TrialVerb supplies options, workers and report.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class KillVerb() : TrialVerb("kill", "Kills a playing process once a seed; its store must hold all it flushed.")
{
    protected override ITrial Trial(ParseResult parsed) => new KillTrial();
}
