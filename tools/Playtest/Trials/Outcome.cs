/*
 * Runs a trial and turns an exception into a failed outcome; the tally is made before the try, so
 * a failure keeps its counts so far.
 */
namespace Tamsolt.Playtest;

/// <summary>How one seed of a trial went.</summary>
public sealed record Outcome(int Seed, bool Held, string Text, Tally Tally)
{
    public static Outcome Of(ITrial trial, int seed)
    {
        var tally = new Tally();
        try
        {
            return new Outcome(seed, Held: true, trial.Run(seed, tally), tally);
        }
        catch (Exception exception)
        {
            return new Outcome(seed, Held: false, PlaytestException.Describe(exception), tally);
        }
    }
}
