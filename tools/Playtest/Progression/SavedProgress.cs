using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>Players who are part of the way through the game, spelled out as the store holds them.</summary>
public static class SavedProgress
{
    public const string DailyEventKey = nameof(EPrefsKey.game_daily_event_current);

    public static string ChapterKey(string chapterId) => PrefsController.GetKey(EPrefsKey.game_chapter_state_data, chapterId);

    public static string ChapterRecord(int finished, bool isComplete = false, bool isCollected = false) =>
        JsonSerializer.Serialize(new
        {
            is_unlocked = true,
            is_complete = isComplete,
            is_rewards_collected = isCollected,
            current_level_index = finished,
        });

    public static string DailyEventRecord(DateTimeOffset start, int won, string level = "ladybug") => JsonSerializer.Serialize(new
    {
        event_config = new { event_length = 24, images_count = DailyEventsConfigs.LevelsPerEvent },
        index = 0,
        icon = (string?)null,
        start_time = start,
        levels = Enumerable.Repeat(level, DailyEventsConfigs.LevelsPerEvent),
        levels_completed = won,
        is_complete = won == DailyEventsConfigs.LevelsPerEvent,
        is_collect = false,
    });

    extension(Setup setup)
    {
        /// <summary>At home, with every earlier chapter finished and collected, and the experience for all that.</summary>
        public Setup InChapter(string chapterId, int finished)
        {
            var earlier = ChaptersConfigs.Load(new AssetLibrary(setup.ContentFolder)).InOrder()
                .TakeWhile(chapter => chapter.ChapterId != chapterId).ToList();
            var plays = earlier.Sum(chapter => chapter.LevelsCount) + finished;
            return earlier
                .Aggregate(setup, (saved, done) =>
                    saved.With(ChapterKey(done.ChapterId), ChapterRecord(done.LevelsCount, true, true)))
                .With(ChapterKey(chapterId), ChapterRecord(finished))
                .With(EPrefsKey.game_chapter_current, chapterId)
                .With(PrefsController.GetKey(EPrefsKey.game_levels_completed, nameof(EGameType.CHAPTER)), plays)
                .With(EPrefsKey.game_levels_completed, Math.Max(1, plays))
                .With(EPrefsKey.player_exp_current, Math.Max(1, plays) * 10);
        }

        /// <summary>At home, with every chapter finished and collected, so that none is current.</summary>
        public Setup WithEveryChapterDone()
        {
            var last = ChaptersConfigs.Load(new AssetLibrary(setup.ContentFolder)).InOrder().Last();
            return setup.InChapter(last.ChapterId, last.LevelsCount)
                .With(ChapterKey(last.ChapterId), ChapterRecord(last.LevelsCount, true, true));
        }

        /// <summary>At home, one simple level short of a gift.</summary>
        public Setup BeforeGift() => setup.InChapter("garden", finished: 1)
            .With(EPrefsKey.game_hint_free_levels_number, 5)
            .With(EPrefsKey.game_hint_free_levels_number_completed, 4);

        /// <summary>At home, two hours into an event whose levels are all the same easy one.</summary>
        public Setup InDailyEvent(int won) => setup.InChapter("kitchen", finished: 0)
            .With(EPrefsKey.game_daily_event_activate, 1)
            .With(EPrefsKey.game_daily_event_shown_invite, 1)
            .With(DailyEventKey, DailyEventRecord(setup.Date.AddHours(-2), won));
    }
}
