/*
 * Runs a DamageTrial for each seed; TrialVerb supplies the options, workers and report.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class DamageVerb()
    : TrialVerb("damage", "Damages one level file, config, saved record or remote configuration a seed, and plays with it.")
{
    protected override ITrial Trial(ParseResult parsed) => new DamageTrial();
}
