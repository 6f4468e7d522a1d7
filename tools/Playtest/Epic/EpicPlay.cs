using System.Text.Json;
using System.Xml.Linq;

namespace Tamsolt.Playtest;

/// <summary>Getting into the epic mode, and about in it.</summary>
public static class EpicPlay
{
    /// <summary>The experience that the mode opens at, and one that opens every picture.</summary>
    public const int UnlockExp = 130, VeteranExp = 500;

    public static string RecordKey(string picture) => PrefsController.GetKey(EPrefsKey.game_epic_coloring_image_data, picture);

    public static string Record(string picture, int regions, params IEnumerable<string?> colored) =>
        JsonSerializer.Serialize(new { level_name = picture, completed_image_items = colored, images_count = regions });

    extension(Setup setup)
    {
        public IReadOnlyList<EpicColoringLevelConfig> EpicPictures =>
            new AssetLibrary(setup.ContentFolder).LoadConfig<EpicColoringLevelsConfigs>(EpicColoringLevelsConfigs.Path).Levels;

        /// <summary>At home, in the second chapter, with the mode open.</summary>
        public Setup WithEpic(int paints = 60, int stars = 0, int exp = UnlockExp) => setup.InChapter("kitchen", finished: 4)
            .With(EPrefsKey.player_exp_current, exp)
            .With(EPrefsKey.player_stars, stars)
            .With(EPrefsKey.game_epic_coloring_paints, paints);

        /// <summary>With all but the last few regions of the picture colored.</summary>
        public Setup WithRegionsLeft(string picture, int left)
        {
            var file = File.ReadAllText(Path.Combine(setup.ContentFolder, "epic", $"{picture}.svg"));
            var ids = XElement.Parse(file).Descendants().Attributes("data-region").Select(id => id.Value).ToList();
            return setup.With(RecordKey(picture), Record(picture, ids.Count, ids.SkipLast(left)));
        }
    }

    extension(Player player)
    {
        public int Paints => player.Resolve<EpicColoringPaintsController>().GetCurrentPaints();

        public ColoringLevelItem Picture => (ColoringLevelItem)player.Level!;

        public int ColoredRegions => player.Picture.Regions.Count(region => region.IsComplete);

        public Player OpenEpic() => player.WaitForHome().Tap("Epic pictures").WaitForPicker();

        /// <summary>Waits until the picker takes input.</summary>
        public Player WaitForPicker() =>
            player.WaitForOpen<UIEpicColoringLevelsSelectionItemsPanel>().WaitUntil(() => player.CanTap("Home")).Wait(0.6f);

        public Player StartColoring() => player.Tap<UIEpicColoringLevelStartScreen>("Color").Wait(0.7f);

        /// <summary>Taps the next few uncolored regions, whether or not there is paint for them.</summary>
        public Player ColorRegions(int count)
        {
            foreach (var region in player.Picture.Regions.Where(region => !region.IsComplete).Take(count).ToList())
                ColoringSolver.Color(player, player.Picture, region);
            return player;
        }
    }
}
