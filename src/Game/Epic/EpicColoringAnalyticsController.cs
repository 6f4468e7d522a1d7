/*
 * Reports the start, progress and completion of an epic picture through the inherited
 * SendLevelEvent, each method under the event id that shares its name. Completion adds the level
 * time and progress adds its number; a start carries neither.
 */
namespace Tamsolt.Project.Epic;

public sealed class EpicColoringAnalyticsController : LevelAnalyticsController<EpicColoringAnalyticsController>
{
    public void game_epic_coloring_level_start(ILevelConfig levelConfig) =>
        SendLevelEvent(EAnalyticsEvent.game_epic_coloring_level_start, levelConfig);

    public void game_epic_coloring_level_complete(ILevelConfig levelConfig, int levelTime) =>
        SendLevelEvent(EAnalyticsEvent.game_epic_coloring_level_complete, levelConfig, (EAnalyticsParameter.time, levelTime));

    public void game_epic_coloring_level_progress(ILevelConfig levelConfig, int progress) =>
        SendLevelEvent(EAnalyticsEvent.game_epic_coloring_level_progress, levelConfig, (EAnalyticsParameter.progress, progress));
}
