/*
 * Gathers facts about the build, device and running state as key and value pairs, and writes them
 * as one log entry. AppController calls PrintData while it initializes, so values such as focus or
 * the active scene's state are those of that moment.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Tamsolt.Project.App;

/// <summary>Puts what a bug report needs to know about the build and the device into the log.</summary>
public static class AppInfoReader
{
    public const string Identifier = "com.tamsolt.inkberry";

    public static void PrintData()
    {
        var text = new StringBuilder();
        // The iterator is lazy, so its values are read inside the guarded call, one at a time;
        // lines appended before a throw stay in the text.
        Log.Guard(() =>
        {
            // A null value formats as nothing, so its line still appears, as "installerName = ".
            foreach (var (key, value) in ReadProperties())
                text.AppendLine(CultureInfo.InvariantCulture, $"{key} = {value}");
        });
        Log.Info($"AppInfoReader -> PrintData: {Environment.NewLine}{text}");
    }

    /// <summary>The keys are the same on every platform; one that has no such thing leaves the value empty.</summary>
    private static IEnumerable<(string Key, object? Value)> ReadProperties()
    {
        var (runtime, host, assembly) = (Runtime.Current, Runtime.Current.Host, typeof(AppInfoReader).Assembly);
        yield return ("identifier", Identifier);
        yield return ("productName", assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product);
        yield return ("companyName", nameof(Tamsolt));
        yield return ("version", assembly.GetName().Version?.ToString(3));
        // Identifies the compiled module itself, which the version number alone may not.
        yield return ("buildGUID", assembly.ManifestModule.ModuleVersionId);
        yield return ("runtimeVersion", RuntimeInformation.FrameworkDescription);
        yield return ("platform", RuntimeInformation.RuntimeIdentifier);
        yield return ("systemLanguage", CultureInfo.CurrentUICulture.EnglishName);
        yield return ("installerName", null);
        yield return ("installMode", null);
        yield return ("sandboxType", null);
        yield return ("isEditor", host.IsDebug);
        // Judged by the kind of window the host has, not by a launch option.
        yield return ("isBatchMode", host.Window is OffscreenWindow);
        yield return ("internetReachability", NetworkingController.Instance.HasConnection() ? "Reachable" : "NotReachable");
        yield return ("targetFrameRate", runtime.TargetFrameRate);
        yield return ("dataPath", AppContext.BaseDirectory);
        yield return ("persistentDataPath", host.DataFolder);
        yield return ("temporaryCachePath", Path.GetTempPath());
        yield return ("streamingAssetsPath", host.ContentFolder);
        // Path.Combine throws on null, so a host without a data folder gives an empty value here
        // instead.
        yield return ("consoleLogPath", host.DataFolder is { } folder ? Path.Combine(folder, DataFiles.LogFile) : null);
        yield return ("isPlaying", runtime.Scenes.Active.IsRunning);
        yield return ("isFocused", runtime.HasFocus);
        yield return ("runInBackground", true);
        yield return ("backgroundLoadingPriority", ThreadPriority.Normal);
        yield return ("cloudProjectId", null);
        yield return ("absoluteURL", null);
    }
}
