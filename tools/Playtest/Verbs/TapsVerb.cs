using System.CommandLine;

namespace Tamsolt.Playtest;

/// <summary>Finds out where to click, so that a real mouse can play the real program without knowing its layout.</summary>
public sealed class TapsVerb()
    : Verb("taps", "Prints a new player's taps up to the first win: seconds to wait, x, y from the top left.")
{
    protected override bool Run(ParseResult parsed)
    {
        using var player = new Player(new Setup { HasConsented = false });
        var last = player.SecondsPlayed;
        player.Tapped += point =>
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{player.SecondsPlayed - last:F2} {point.X:F0} {player.Window.Size.Y - point.Y:F0}"));
            last = player.SecondsPlayed;
        };
        player.AcceptConsent().WinLevel().WaitForFinishScreen();
        return true;
    }
}
