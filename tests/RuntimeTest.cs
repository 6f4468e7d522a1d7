using Microsoft.Extensions.Time.Testing;

namespace Tamsolt.Tests;

/// <summary>Gives each test an empty runtime on virtual time, and fails it on a logged error that it did not expect.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    private readonly List<string> _errors = [];

    /// <param name="rasterizesAhead">Whether art is rasterized on other cores, as the game's window has it.</param>
    protected RuntimeTest(bool rasterizesAhead = false)
    {
        Log.MessageLogged += OnLogged;
        Runtime = new Runtime(new Host
        {
            Window = Window,
            Clock = Clock,
            Seed = 1,
            RasterizesAhead = rasterizesAhead,
        });
    }

    protected Runtime Runtime { get; }

    protected OffscreenWindow Window { get; } = new(540, 960);

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Window.Dispose();
        Log.MessageLogged -= OnLogged;
        Assert.Empty(_errors);
    }

    /// <summary>A live, empty root object of the active scene.</summary>
    protected SceneObject NewObject(string name = "Object") => Runtime.Scenes.Active.Add(new SceneObject(name));

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Jobs.WaitForAll();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Frame(FrameTime);
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Asserts that an error holding this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"Not logged: {text}");

    /// <summary>Bytes allocated by a second of frames, after another to warm up.</summary>
    protected long AllocatedBySteadyFrames()
    {
        Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            Runtime.Frame(FrameTime);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void OnLogged(string message, string stackTrace, LogLevel level)
    {
        if (level.IsFault())
            _errors.Add($"{message}\n{stackTrace}");
    }
}
