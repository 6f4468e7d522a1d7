/*
 * Crosses game modes with level kinds and counts the finish screens, inactive ones included, whose
 * flags cover both. A count other than one is a fault.
 */
namespace Tamsolt.Playtest;

/// <summary>Every level, in every mode that can play it, ends on exactly one finish screen.</summary>
public sealed class FinishScreenCheck : IContentCheck
{
    private static readonly EGameType[] s_modes =
        [EGameType.SIMPLE, EGameType.CHAPTER, EGameType.DAILY_EVENT, EGameType.EPIC_COLORING];
    private static readonly ELevelType[] s_kinds =
        [ELevelType.COLORING, ELevelType.SCRATCH, ELevelType.COMPLETE, ELevelType.VARIANT];

    /// <summary>
    /// Modes without a levels container are skipped, and the epic mode is paired with coloring
    /// alone. One screen may serve several pairs, as its mode and kind are flags; 0 and 2 matches
    /// are both reported.
    /// </summary>
    public IEnumerable<string> FindFaults(Player player) =>
        from mode in s_modes
        where player.Resolve<GameController>().GetLevelsContainer(mode) is not null
        from kind in s_kinds
        where mode != EGameType.EPIC_COLORING || kind == ELevelType.COLORING
        let count = player.Runtime.Scenes.FindAll<UIBaseLevelFinishScreen>(includeInactive: true)
            .Count(screen => screen.GameType.HasFlag(mode) && screen.LevelType.HasFlag(kind))
        where count != 1
        select $"{nameof(GameScene)}: {kind} levels in the {mode} mode have {count} finish screens";
}
