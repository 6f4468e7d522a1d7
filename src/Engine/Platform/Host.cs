namespace Tamsolt.Engine.Platform;

/// <summary>All that a <see cref="Runtime"/> knows of the world outside, so that a test can stand in for it.</summary>
public sealed record Host
{
    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public required IWindow Window { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The same seed and the same input replay the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The runtime flushes it, but it stays the host's to close.</summary>
    public IStore Store { get; init; } = new MemoryStore();

    /// <summary>Where the game's own files go; null for a run that leaves none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Makes a sprite of an SVG text. A host that starts the game again and again can keep them between runs.</summary>
    public Func<string, Sprite> ReadSprite { get; init; } = Sprite.FromSvg;

    public bool IsDebug { get; init; }

    /// <summary>
    /// Whether vector art is rasterized on other cores, ahead of the frame that shows it. A frame then waits only for what
    /// it can't show otherwise, and a run depends on how fast those cores are unless the host waits for <see cref="Jobs"/>.
    /// </summary>
    public bool RasterizesAhead { get; init; }

    public string ContentFolder { get; init; } = DefaultContentFolder;
}
