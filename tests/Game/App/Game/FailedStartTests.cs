/*
 * Damages one content file, taps Play twice and checks that the home screen stays open with no
 * game type set. The cases are a malformed picture, a missing one and an empty picture path, for
 * which no error is expected.
 */
namespace Tamsolt.Tests;

public sealed class FailedStartTests
{
    [Theory]
    [InlineData(Pictures.File, "data-region=\"", "data-region=\"A", "honey_bee.svg: line")]
    [InlineData("config/levels.json", "levels/garden/honey_bee", "levels/garden/gone", "gone.svg: the file is missing")]
    [InlineData("config/levels.json", "levels/garden/honey_bee", "", null)]
    public void A_level_that_does_not_load_leaves_the_player_on_a_working_home_screen(
        string file, string text, string damage, string? error)
    {
        using var content = new ContentCopy().Replace(file, text, damage);
        var route = new MainListRoute();
        using var player =
            new Player(route.Prepare(content.Setup, route.Levels(content.Setup).First(l => l.GetName == Pictures.Level)));
        var game = player.Resolve<GameController>();
        var starts = 0;
        game.onLevelContainerSet += _ => starts++;

        for (var attempt = 1; attempt <= 2; attempt++)
        {
            player.Tap("Play").Wait(2);
            if (error is not null)
                player.ExpectError(error);
            // The count rises by one with each tap, so a failed start neither blocks the next one
            // nor raises the event twice.
            Assert.Equal((attempt, EGameType.NONE), (starts, game.GameType));
            Assert.Equal(EScreenState.OPEN, player.Resolve<IGameHomeScreen>().ScreenState);
        }
    }
}
