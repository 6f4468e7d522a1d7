using System.CommandLine;

namespace Tamsolt.Playtest;

/// <summary>A command of the playtest. It exits with 0 only if what it tried held, and ends with a one-line summary.</summary>
public abstract class Verb
{
    protected Verb(string name, string description)
    {
        Command = new Command(name, description);
        Command.SetAction(parsed => Run(parsed) ? 0 : 1);
    }

    public Command Command { get; }

    protected abstract bool Run(ParseResult parsed);

    /// <summary>Runs one scenario of several, and prints how it went. A failure doesn't stop the others.</summary>
    protected static bool Attempt(string name, Action scenario)
    {
        try
        {
            scenario();
            return Report(held: true, name);
        }
        catch (Exception exception)
        {
            return Report(held: false, $"{name}: {PlaytestException.Describe(exception)}");
        }
    }

    protected static bool Report(bool held, string text)
    {
        Console.WriteLine($"{(held ? "ok" : "FAILED"),-8}{text}");
        return held;
    }
}
