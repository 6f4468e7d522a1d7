/*
 * Starts a player on a copy of the content that holds the test picture, and gives derived tests
 * the level and helpers that turn page points into screen points at the current zoom.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>A player in front of <see cref="Pictures.TwoStages"/>, once it has zoomed in.</summary>
public abstract class ColoringTest : IDisposable
{
    protected static readonly SKPoint Sky = new(850, 850);
    protected static readonly SKPoint Ball = new(500, 550);

    private readonly ContentCopy _content = new ContentCopy().Write(Pictures.File, Pictures.TwoStages);

    protected ColoringTest()
    {
        Player = Player.AtLevel(Pictures.Level, _content.Setup).Wait(1);
        Level = (ColoringLevelItem)Player.Level!;
    }

    protected Player Player { get; }

    protected ColoringLevelItem Level { get; }

    protected GameController Game => Player.Resolve<GameController>();

    public void Dispose()
    {
        // The player is disposed of first and the content it runs on after it, even if the former
        // throws.
        using (_content)
            Player.Dispose();
    }

    protected Vector2 OnScreen(SKPoint point) => Level.Picture.PageToScreen(point);

    protected Player Tap(SKPoint point) => Player.TapAt(OnScreen(point));
}
