/*
 * Compares the main and epic level lists with the SVG files in their folders, in both directions,
 * then checks the tutorial entries and the total content size. FindFaults chains these checks
 * lazily, and one set of names runs through both lists, so a name must be unique across them.
 */
namespace Tamsolt.Playtest;

/// <summary>The level lists and the level files match each other, and every file loads as the kind that its entry says.</summary>
public sealed class LevelListCheck : IContentCheck
{
    /// <summary>
    /// 5 &lt;&lt; 20 is 5,242,880 bytes; content of exactly that size still passes.
    /// </summary>
    private const long LargestContent = 5 << 20;

    public IEnumerable<string> FindFaults(Player player)
    {
        // Filled while the result is enumerated, main list first, so a name in both lists is
        // reported under the epic config. Enumerate the result once: a second pass would find the
        // names already in the set and call them all repeated.
        var names = new HashSet<string>();
        var main = player.Runtime.Assets.LoadConfig<LevelsConfigs>(LevelsConfigs.Path);
        return FaultsIn(player, LevelsConfigs.Path, [.. main.Levels], "levels", names)
            .Concat(FaultsIn(player, EpicColoringLevelsConfigs.Path, player.Setup.EpicPictures, "epic", names))
            .Concat(TutorialFaults(main))
            .Concat(SizeFaults(player));
    }

    private static string Locate(Player player, string path) => Path.Combine(player.Setup.ContentFolder, path);

    private static IEnumerable<string> FaultsIn(
        Player player, string config, IReadOnlyList<LevelConfig> levels, string folder, HashSet<string> names)
    {
        var assets = player.Runtime.Assets;
        foreach (var (name, kind, path) in levels.Select(level => (level.GetName, level.GetLevelType, level.GetAssetPath)))
        {
            if (!names.Add(name))
                yield return $"{config}.json: the name \"{name}\" is used twice";
            if (name.Length == 0 || Enum.GetNames<EGameType>().Contains(name))
                yield return $"{config}.json: \"{name}\" can't name a level, since it would share its saved count with a mode";

            // The library logs why a file does not load.
            if (assets.Create<BaseLevelItem>(path) is not null
                && LevelDocument.Parse(File.ReadAllText(Locate(player, $"{path}.svg"))).Kind is var drawn
                && drawn != kind)
                yield return $"{config}.json: \"{name}\" is listed as {kind}, but {path}.svg is {drawn}";
        }

        // The reverse direction: files in the folder that no entry points to. Both sides are paths
        // without the extension.
        foreach (var path in assets.List(folder, "svg").Except(levels.Select(level => level.GetAssetPath)))
            yield return $"{path}.svg: it has no entry in {config}.json";
    }

    /// <summary>
    /// A tutorial name missing from the list gives a null kind, which differs from its key, so it
    /// is reported like one of the wrong kind.
    /// </summary>
    private static IEnumerable<string> TutorialFaults(LevelsConfigs list) =>
        from tutorial in list.Tutorials
        where list.GetLevelConfig(tutorial.Value)?.GetLevelType != tutorial.Key
        select $"{LevelsConfigs.Path}.json: the tutorial \"{tutorial.Value}\" is no {tutorial.Key} level of the list";

    private static IEnumerable<string> SizeFaults(Player player)
    {
        var size = new DirectoryInfo(player.Setup.ContentFolder)
            .EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return size > LargestContent ? [$"the content takes {size} bytes, more than {LargestContent}"] : [];
    }
}
