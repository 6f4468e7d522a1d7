/*
 * Plays the catalog's journeys, or the one named, each in its own attempt, and holds only if all
 * chosen ones held. Play starts each without consent and accepts it first when the journey's setup
 * expects it.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

public sealed class JourneyVerb : Verb
{
    private readonly IReadOnlyList<IJourney> _journeys = Catalog.Of<IJourney>();
    private readonly Argument<string?> _name = new("NAME") { Arity = ArgumentArity.ZeroOrOne };

    public JourneyVerb() : base("journey", "Plays a story from an empty data folder; with no name, all of them.") =>
        Command.Add(_name.AcceptOnlyFromAmong([.. _journeys.Select(journey => journey.Name)]));

    protected override bool Run(ParseResult parsed)
    {
        var chosen = _journeys.Where(journey => parsed.GetValue(_name) is not { } name || journey.Name == name).ToList();
        // Counting is what plays the journeys: Attempt runs inside the predicate, once for each.
        var held = chosen.Count(journey => Attempt(journey.Name, () => Play(journey)));
        Console.WriteLine($"journeys {chosen.Count}, held {held}");
        // An empty catalog would give 0 of 0, which must not pass.
        return held > 0 && held == chosen.Count;
    }

    /// <summary>Every story meets the consent screen. One that takes consent for granted begins once it is given.</summary>
    private static void Play(IJourney journey) => Player.Run(
        journey.Setup with { HasConsented = false },
        player => journey.Play(journey.Setup.HasConsented ? player.AcceptConsent() : player));
}
