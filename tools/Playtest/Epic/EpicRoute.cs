namespace Tamsolt.Playtest;

/// <summary>A veteran with paints to spare, who was last at the picture in question.</summary>
public sealed class EpicRoute : ILevelRoute
{
    public IEnumerable<ILevelConfig> Levels(Setup setup) => setup.EpicPictures.Where(picture => picture.IsAvailable);

    public Setup Prepare(Setup setup, ILevelConfig level) => setup.WithEpic(paints: 300, exp: EpicPlay.VeteranExp).With(
        EPrefsKey.game_epic_coloring_current_level_index,
        setup.EpicPictures.TakeWhile(other => other.GetName != level.GetName).Count());

    public void Enter(Player player, ILevelConfig level) => player.OpenEpic().Tap<UIEpicColoringLevelStartScreen>("Color");
}
