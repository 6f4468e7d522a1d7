using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Runs frames at the game's rate while anything moves. On a still screen it dozes: frames come only often enough
/// to keep timers true, and any event wakes it at once.
/// </summary>
internal sealed class MainLoop(Runtime runtime, SdlWindow window, QuitSignals signals)
{
    private const int StillFramesBeforeDozing = 30;
    private const int DozeMilliseconds = 50;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly EventPump _events = new(runtime, window);
    private Task<SKBitmap?>? _icon = WindowIcon.Load(Path.Combine(runtime.Host.ContentFolder, "ui", "app_icon.svg"));
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private int _stillFrames;

    /// <summary>Asks after each frame whether it is done. False if the player quits first.</summary>
    public bool RunUntil(Func<bool> isDone, int? frameRate = null)
    {
        while (!signals.IsRaised && !_events.IsCloseRequested)
        {
            var hadEvents = _events.Pump();
            var hasDrawn = RunFrame();
            _stillFrames = hadEvents || hasDrawn ? 0 : Math.Min(_stillFrames + 1, StillFramesBeforeDozing);
            ApplyIconWhenLoaded();
            if (isDone())
                return true;

            WaitForNextFrame(frameRate ?? runtime.TargetFrameRate);
        }

        return false;
    }

    private bool RunFrame()
    {
        var presented = window.FramesPresented;
        var now = _clock.Elapsed;
        runtime.Frame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        return window.FramesPresented != presented;
    }

    private unsafe void WaitForNextFrame(int frameRate)
    {
        // Counted from when the frame was due, so that oversleeping doesn't lower the rate. Lost time isn't made up.
        _nextFrame += TimeSpan.FromSeconds(1.0 / frameRate);
        var spare = _nextFrame - _clock.Elapsed;
        if (_stillFrames == StillFramesBeforeDozing && frameRate == runtime.TargetFrameRate)
        {
            SDL_WaitEventTimeout(null, DozeMilliseconds);
            _nextFrame = _clock.Elapsed;
        }
        else if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _nextFrame -= spare;
    }

    private void ApplyIconWhenLoaded()
    {
        if (_icon is not { IsCompleted: true })
            return;

        using var icon = _icon.Result;
        _icon = null;
        if (icon is not null)
            WindowIcon.Apply(window, icon);
    }
}
