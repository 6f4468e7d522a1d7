/*
 * Plays from the consent screen to the first win, then any trips asked for, while a handler on the
 * player's Tapped event prints each tap. The time of the last tap is shared with that handler, so
 * each line holds the wait since the one before.
 */
using System.CommandLine;

namespace Tamsolt.Playtest;

/// <summary>Finds out where to click, so that a real mouse can play the real program without knowing its layout.</summary>
public sealed class TapsVerb : Verb
{
    private readonly Option<int> _trips = new("--trips")
    {
        Description = "After the win, goes home and this many times into the next level and home again.",
        HelpName = "N",
    };

    private readonly Option<bool> _fullDisk = new("--full-disk")
    {
        Description = "The disk is full from the start, and the player closes the game's word of it after the consent.",
    };

    public TapsVerb()
        : base("taps", "Prints a new player's taps up to the first win: seconds to wait, x, y from the top left.")
    {
        Command.Add(_trips);
        Command.Add(_fullDisk);
    }

    protected override bool Run(ParseResult parsed)
    {
        using var player = new Player(new Setup { HasConsented = false });
        var last = player.SecondsPlayed;
        // Attached before the consent is accepted, so the taps made there are printed too.
        player.Tapped += point =>
        {
            // Turns y around, as points count up from the bottom: in a window 800 high, a tap at
            // 100 prints as 700.
            Console.WriteLine(FormattableString.Invariant(
                $"{player.SecondsPlayed - last:F2} {point.X:F0} {player.Window.Size.Y - point.Y:F0}"));
            last = player.SecondsPlayed;
        };
        // The disk is filled before the consent, so the first save already fails and the message
        // has to be closed before play goes on.
        if (parsed.GetValue(_fullDisk))
            player.FillDisk().AcceptConsent().ExpectError("could not be saved").WaitFor("progress can't be saved").Tap("OK");
        else
            player.AcceptConsent();
        player.WinLevel().WaitForFinishScreen();
        // Without --trips the value is 0 and the run ends at the finish screen.
        for (var trip = 0; trip < parsed.GetValue(_trips); trip++)
            player.GoHome().Tap("Play").WaitForLevel();
        return true;
    }
}
