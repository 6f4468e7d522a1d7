/*
 * Runs every check the catalog holds against one setup and prints each distinct fault, then a line
 * of totals. The verb holds only when no fault is left.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class CheckVerb : Verb
{
    private readonly Option<DirectoryInfo> _content =
        new("--content") { Description = "Another content folder.", HelpName = "DIR" };

    public CheckVerb() : base("check", "Validates all content, naming file and element for each fault.") =>
        Command.Add(_content.AcceptExistingOnly());

    /// <summary>The faults that one check finds, with whatever the game logged while it looked.</summary>
    public static List<string> FaultsOf(IContentCheck check, Setup setup)
    {
        // Lives outside the try, so faults found before a PlaytestException stay in the result
        // beside its message. Any other exception leaves the method.
        var faults = new List<string>();
        try
        {
            using var player = new Player(setup);
            foreach (var fault in check.FindFaults(player))
                faults.Add(fault);
            faults.AddRange(player.TakeErrors());
        }
        catch (PlaytestException exception)
        {
            faults.Add(exception.Message);
        }

        return faults;
    }

    protected override bool Run(ParseResult parsed)
    {
        var setup = parsed.GetValue(_content) is { } folder ? new Setup { ContentFolder = folder.FullName } : new Setup();
        var checks = Catalog.Of<IContentCheck>();
        // Each check gets its own player, so two checks can report the same text; Distinct keeps
        // one.
        var faults = checks.SelectMany(check => FaultsOf(check, setup)).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"checks {checks.Count}, faults {faults.Count}");
        return faults.Count == 0;
    }
}
