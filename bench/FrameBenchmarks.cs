using Tamsolt.Playtest;

namespace Tamsolt.Bench;

/// <summary>Frames of the real game, drawn on the CPU, on the first screen that a new player meets.</summary>
public class FrameBenchmarks
{
    private Player _player = null!;

    [GlobalSetup]
    public void Start()
    {
        _player = new Player();
        _player.Window.IsVisible = true;
        _player.Wait(3);
    }

    [GlobalCleanup]
    public void Quit() => _player.Dispose();

    [Benchmark(Baseline = true)]
    public void WholeScreenRedrawn()
    {
        _player.Runtime.Renderer.RedrawAll();
        _player.Runtime.Frame(Player.FrameTime);
    }

    [Benchmark]
    public void Untouched() => _player.Runtime.Frame(Player.FrameTime);
}
