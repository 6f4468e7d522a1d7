/*
 * Plays two whole journeys from a default setup, each passed to Player.Run as the script to
 * follow.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class ProgressionJourneyTests
{
    [Fact]
    public void A_new_player_finishes_two_chapters() => Player.Run(new Setup(), new ChaptersJourney().Play);

    [Fact]
    public void A_new_player_unlocks_and_wins_the_daily_event() => Player.Run(new Setup(), new DailyJourney().Play);
}
