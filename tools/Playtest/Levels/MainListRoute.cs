namespace Tamsolt.Playtest;

/// <summary>The simple mode plays the first level that was never won, so its player has won all before it.</summary>
public sealed class MainListRoute : ILevelRoute
{
    public IEnumerable<ILevelConfig> Levels(Setup setup) =>
        new AssetLibrary(setup.ContentFolder).LoadConfig<LevelsConfigs>(LevelsConfigs.Path).Levels;

    public Setup Prepare(Setup setup, ILevelConfig level) => Levels(setup)
        .TakeWhile(earlier => earlier.GetName != level.GetName)
        .Aggregate(
            setup.With(EPrefsKey.game_levels_completed, 1),
            (saved, won) => saved.With(PrefsController.GetKey(EPrefsKey.game_levels_completed, won.GetName), 1));

    public void Enter(Player player, ILevelConfig level) => player.Tap("Play");
}
