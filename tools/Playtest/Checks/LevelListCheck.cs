using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>The level lists and the level files match each other, and every file loads as the kind that its entry says.</summary>
public sealed class LevelListCheck : IContentCheck
{
    private const long LargestContent = 5 << 20;

    private static readonly JsonDocumentOptions s_json =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Each config with the folder of its pictures.</summary>
    private static readonly (string Config, string Folder)[] s_lists = [(LevelsConfigs.Path, "levels"), ("config/epic", "epic")];

    public IEnumerable<string> FindFaults(Player player)
    {
        var names = new HashSet<string>();
        var lists = s_lists.Where(list => File.Exists(Locate(player, $"{list.Config}.json")));
        return lists.SelectMany(list => FaultsIn(player, list.Config, list.Folder, names))
            .Concat(TutorialFaults(player)).Concat(SizeFaults(player));
    }

    private static string Locate(Player player, string path) => Path.Combine(player.Setup.ContentFolder, path);

    private static IEnumerable<string> FaultsIn(Player player, string config, string folder, HashSet<string> names)
    {
        var assets = player.Runtime.Assets;
        var entries = EntriesIn(JsonElement.Parse(File.ReadAllText(Locate(player, $"{config}.json")), s_json)).ToList();
        foreach (var (name, kind, path) in entries)
        {
            if (!names.Add(name))
                yield return $"{config}.json: the name \"{name}\" is used twice";
            if (name.Length == 0 || Enum.GetNames<EGameType>().Contains(name))
                yield return $"{config}.json: \"{name}\" can't name a level, since it would share its saved count with a mode";

            // The library logs why a file does not load.
            if (assets.Create<BaseLevelItem>(path) is not null
                && LevelDocument.Parse(File.ReadAllText(Locate(player, $"{path}.svg"))).Kind.ToString() is var drawn
                    && drawn != kind)
                yield return $"{config}.json: \"{name}\" is listed as {kind}, but {path}.svg is {drawn}";
        }

        foreach (var path in assets.List(folder, "svg").Except(entries.Select(entry => entry.Path)))
            yield return $"{path}.svg: it has no entry in {config}.json";
    }

    private static IEnumerable<(string Name, string Kind, string Path)> EntriesIn(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Array => json.EnumerateArray().SelectMany(EntriesIn),
        JsonValueKind.Object when json.TryGetProperty("backColor", out _) || json.TryGetProperty("kind", out _) =>
            [(Text(json, "name"), Text(json, "kind"), Text(json, "path"))],
        JsonValueKind.Object => json.EnumerateObject().SelectMany(property => EntriesIn(property.Value)),
        _ => [],
    };

    private static string Text(JsonElement entry, string key) => entry.TryGetProperty(key, out var value) ? value.ToString() : "";

    private static IEnumerable<string> TutorialFaults(Player player)
    {
        var list = player.Runtime.Assets.LoadConfig<LevelsConfigs>(LevelsConfigs.Path);
        return
            from tutorial in list.Tutorials
            where list.GetLevelConfig(tutorial.Value)?.GetLevelType != tutorial.Key
            select $"{LevelsConfigs.Path}.json: the tutorial \"{tutorial.Value}\" is no {tutorial.Key} level of the list";
    }

    private static IEnumerable<string> SizeFaults(Player player)
    {
        var size = new DirectoryInfo(player.Setup.ContentFolder)
            .EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return size > LargestContent ? [$"the content takes {size} bytes, more than {LargestContent}"] : [];
    }
}
