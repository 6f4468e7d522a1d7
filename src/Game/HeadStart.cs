using System.Collections.Concurrent;
using SkiaSharp;

namespace Tamsolt.Project;

/// <summary>
/// The slow work of a launch that needs no window, done on other threads while the host opens one. It reports nothing:
/// whatever fails here fails again, and is logged, when the game asks for it.
/// </summary>
public sealed class HeadStart
{
    private static readonly Type[] s_configs =
    [
        typeof(RemoteConfigConfigs), typeof(RemoteConfigDefault), typeof(AppLovinAdsWrapperConfigs), typeof(AppTextsConfigs),
        typeof(GameConfigs), typeof(LevelsConfigs), typeof(BrushesConfigs), typeof(PlayerExpLevelsDataConfigs),
        typeof(ChaptersConfigs), typeof(DailyEventsConfigs), typeof(EpicColoringLevelsConfigs), typeof(ConsentLinks),
    ];

    private readonly ConcurrentDictionary<string, Lazy<Sprite>> _sprites = [];

    public HeadStart(string contentFolder)
    {
        // The first typeface of a run has Skia look through all the system's fonts.
        Begin(() => _ = SKTypeface.Default);
        Begin(() => ParseArt(Path.Combine(contentFolder, "ui")));
        Begin(() => Array.ForEach(s_configs, ConfigReader.Prepare));
        Begin(() => Container.Prepare(typeof(HeadStart).Assembly));
    }

    /// <summary>For <see cref="Host.ReadSprite"/>.</summary>
    public Sprite ReadSprite(string svg) => Parsing(svg).Value;

    private static void Begin(Action work) => Jobs.Run(() =>
    {
        work();
        return true;
    });

    private Lazy<Sprite> Parsing(string svg) => _sprites.GetOrAdd(svg, static text => new(() => Sprite.FromSvg(text)));

    private void ParseArt(string folder) => Parallel.ForEach(
        Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
        file => ReadSprite(File.ReadAllText(file)));
}
