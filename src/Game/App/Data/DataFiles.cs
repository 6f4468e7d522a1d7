namespace Tamsolt.Project.App;

/// <summary>The files that the game puts into its data folder, beside the store.</summary>
public static class DataFiles
{
    public const string LogFile = "logs/game.log";
    public const string OldLogFile = "logs/game.old.log";

    /// <summary>One JSON line an event.</summary>
    public static string AnalyticsFile(EAnalyticsFile service) => $"analytics/{service}.jsonl";

    /// <summary>Goes by the files' names, since the player may have named a folder that holds other things too.</summary>
    public static void DeleteAll(string dataFolder)
    {
        foreach (var file in Names().Select(name => new FileInfo(Path.Combine(dataFolder, name))).Where(file => file.Exists))
        {
            try
            {
                file.Delete();
                if (!file.Directory!.EnumerateFileSystemInfos().Any())
                    file.Directory.Delete();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"AppDataController -> ClearData -> {exception.Message}");
            }
        }
    }

    private static IEnumerable<string> Names()
    {
        var assets = Runtime.Current.Assets;
        var levels = assets.List("levels", "svg").Concat(assets.List("epic", "svg"));
        return
        [
            LogFile,
            OldLogFile,
            .. Enum.GetValues<EAnalyticsFile>().Select(AnalyticsFile),
            .. levels.Select(level => $"shared/{Path.GetFileName(level)}.png"),
        ];
    }
}
