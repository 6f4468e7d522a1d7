/*
 * Runs the EpicJourney script from a default setup through Player.Run.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicJourneyTests
{
    [Fact]
    public void A_new_player_finishes_an_epic_picture_without_an_ad() => Player.Run(new Setup(), new EpicJourney().Play);
}
