using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Runs frames at the game's rate while anything moves. On a still screen it dozes: frames come only often enough
/// to keep timers true, and any event wakes it at once.
/// </summary>
internal sealed class MainLoop(Runtime runtime, SdlWindow window)
{
    private const int StillFramesBeforeDozing = 30;
    private const int DozeMilliseconds = 50;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly EventPump _events = new(runtime, window);
    private Task<SKBitmap?>? _icon = WindowIcon.Load(Path.Combine(runtime.Host.ContentFolder, "ui", "app_icon.svg"));
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private int _stillFrames;

    public void RunWhile(Func<bool> goesOn)
    {
        while (goesOn() && !_events.IsCloseRequested)
        {
            var hadEvents = _events.Pump();
            var hasDrawn = RunFrame();
            _stillFrames = hadEvents || hasDrawn ? 0 : Math.Min(_stillFrames + 1, StillFramesBeforeDozing);
            ApplyIconWhenLoaded();
            WaitForNextFrame();
        }
    }

    private bool RunFrame()
    {
        var presented = window.FramesPresented;
        var now = _clock.Elapsed;
        runtime.Frame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        return window.FramesPresented != presented;
    }

    private unsafe void WaitForNextFrame()
    {
        // Counted from when the frame was due, so that oversleeping doesn't lower the rate. Lost time isn't made up.
        _nextFrame += TimeSpan.FromSeconds(1.0 / runtime.TargetFrameRate);
        var spare = _nextFrame - _clock.Elapsed;
        if (_stillFrames == StillFramesBeforeDozing)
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
