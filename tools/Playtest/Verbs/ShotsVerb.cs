/*
 * Has each chosen shot set fill an album of its own in the given folder, all with one setup and
 * window size. A set that fails doesn't stop the next, but fails the verb.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class ShotsVerb : Verb
{
    private readonly IReadOnlyList<IShotSet> _sets = Catalog.Of<IShotSet>();
    private readonly Argument<DirectoryInfo> _folder = new("DIR");
    private readonly Option<WindowSize?> _size = WindowSize.CreateOption();
    private readonly Option<string> _only = new("--only") { Description = "Just this set of shots." };

    public ShotsVerb() : base("shots", "Writes a PNG of every screen, and contact sheets of every level.")
    {
        Command.Add(_folder);
        Command.Add(_size);
        Command.Add(_only.AcceptOnlyFromAmong([.. _sets.Select(set => set.Name)]));
    }

    protected override bool Run(ParseResult parsed)
    {
        var folder = parsed.GetRequiredValue(_folder).FullName;
        var setup = new Setup { Size = parsed.GetValue(_size) ?? WindowSize.Default };
        var (shots, failed) = (0, 0);
        // Without --only the value is null and the pattern doesn't match, so all sets run.
        foreach (var set in _sets.Where(set => parsed.GetValue(_only) is not { } name || set.Name == name))
        {
            var album = new Album(folder, set.Name);
            failed += Attempt(set.Name, () => set.Take(setup, album)) ? 0 : 1;
            // Read after the attempt, so a set that fails halfway still adds what its album
            // counted by then.
            shots += album.Count;
        }

        Console.WriteLine($"shots {shots}, failed sets {failed}");
        return failed == 0;
    }
}
