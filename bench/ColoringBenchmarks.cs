/*
 * Puts a generated picture in place of a level's file, opens that level in a played game and times
 * whole frames and loading on it. Start opens the level and makes the half-scale surface that the
 * baseline draws on. Panning and Zooming have setups of their own, which call Start first and then
 * press fingers, so that each measured move continues a gesture already begun. The counter _frame
 * is shared: it picks the region in Coloring and drives the fingers in the other two.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Tamsolt.Playtest;

namespace Tamsolt.Bench;

/// <summary>
/// Whole frames of the real game on a picture of 250 regions, drawn on the CPU, against drawing its paths afresh.
/// </summary>
public class ColoringBenchmarks
{
    private const int Regions = 250;

    private readonly string _picture = Mosaic();
    private ContentCopy _content = null!;
    private Player _player = null!;
    private ColoringLevelItem _level = null!;
    private SKSurface _screen = null!;
    private int _frame;

    /// <summary>Swings between -1 and 1, a step each frame.</summary>
    private float Swing => MathF.Sin(_frame++ * 0.1f);

    [GlobalSetup]
    public void Start()
    {
        _content = new ContentCopy().Write("levels/garden/honey_bee.svg", _picture);
        _player = Player.AtLevel("honey_bee", _content.Setup);
        _player.Window.IsVisible = true;
        _level = (ColoringLevelItem)_player.Wait(1).Level!;
        _screen = SKSurface.Create(new SKImageInfo(540, 960));
        _screen.Canvas.Scale(0.5f);
    }

    [GlobalSetup(Target = nameof(Panning))]
    public void StartPanning()
    {
        Start();
        _player.Pinch(_player.ScreenCenter, 100, 200).Wait(1).Press(_player.ScreenCenter);
    }

    [GlobalSetup(Target = nameof(Zooming))]
    public void StartZooming()
    {
        Start();
        // Finger 0 rests on the center and finger 1 starts 100 to its right; Zooming then moves
        // finger 1 between 100 and 200 from the center.
        _player.Press(_player.ScreenCenter, 0).Press(_player.ScreenCenter + new Vector2(100, 0), 1);
    }

    [GlobalCleanup]
    public void Quit()
    {
        _player.Dispose();
        _content.Dispose();
        _screen.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void AllPathsAfresh() => _level.Picture.Art.Finished.DrawArt(_screen.Canvas, bordersAlpha: 1);

    /// <summary>The mean of a tap, the frames of its wipe and the one that commits it.</summary>
    [Benchmark(OperationsPerInvoke = 35)]
    public void Coloring()
    {
        // The index runs from 1 to 249 and wraps, so element 0 is never tapped: _frame 248 gives
        // 249, and 249 gives 1 again.
        var region = _level.Regions.ElementAt(1 + _frame++ % (Regions - 1));
        _player.TapAt(_level.Picture.PageToScreen(region.Spot)).Frames(32);

        // Tappable again, should the run outlast the picture.
        region.SetProgressData(new ColoringLevelItemSaveData());
        region.Show();
        _level.Picture.SetColored(region.GetIndex, true);
    }

    [Benchmark]
    public void Panning() => _player.MoveTo(_player.ScreenCenter + new Vector2(80 * Swing, 0));

    [Benchmark]
    public void Zooming() => _player.MoveTo(_player.ScreenCenter + new Vector2(150 + 50 * Swing, 0), 1);

    [Benchmark]
    public BaseLevelItem Loading() => LevelLoader.Load(_picture);

    /// <summary>A backdrop, and on it a spiral of outlined, overlapping petals.</summary>
    private static string Mosaic()
    {
        var svg = new StringBuilder("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000" data-kind="coloring">
            <g stroke="#43264F" stroke-width="6" stroke-linejoin="round">
            <rect data-region="backdrop" fill="#9FDCFF" x="20" y="20" width="960" height="960" rx="96"/>
            """);
        // Counts down from 249, so the outer petals are written first and the inner ones paint
        // over them. With the backdrop that makes 250 regions.
        for (var i = Regions - 1; i > 0; i--)
        {
            // The remainder stays below 0xFFFF and so fits four hex digits: petal 1 gets #26F5A0,
            // petal 7 gets #10B4A0. Petal 4 sits 26 * 2 = 52.0 from the middle.
            svg.AppendLine(CultureInfo.InvariantCulture, $"""
                <path data-region="petal{i}" fill="#{i * 9973 % 0xFFFF:X4}A0" d="M-50 0C-30 -45 30 -45 60 0C30 45 -30 45 -50 0Z"
                      transform="translate(500 500) rotate({i * 137.5}) translate({26 * Math.Sqrt(i):F1} 0)"/>
                """);
        }

        return svg.Append("</g></svg>").ToString();
    }
}
