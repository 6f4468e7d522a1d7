using SDL;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>The connection to the display.</summary>
public sealed unsafe class SdlVideo : IDisposable
{
    /// <summary>Set to 1, it makes the game take even emulated OpenGL, so that this path can be tried on any machine.</summary>
    private const string AnyGlVariable = "INKBERRY_ANY_GL";

    private static readonly string[] s_graphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <summary>Left to itself, SDL settles for one of these drivers, whose windows nobody can see, when it finds no display.</summary>
    private static readonly string[] s_invisibleDrivers = ["offscreen", "dummy", "evdev"];

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlVideo()
    {
        SDL_SetAppMetadata("Inkberry", typeof(SdlVideo).Assembly.GetName().Version?.ToString(3), "inkberry");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            var drivers = DriversToTry(BuiltInDrivers(), Environment.GetEnvironmentVariable);
            if (drivers.Count == 0)
                throw new StartupException("There is no display to open a window on.");
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>
    /// The video drivers to try, in SDL's own order, where the player can see a window. Wayland is tried only where the
    /// environment names a compositor that can be reached: its client library, asked without one, writes its complaint to
    /// standard error, and without a name it would pass over the X display that was asked for to find a compositor of
    /// its own.
    /// </summary>
    public static IReadOnlyList<string> DriversToTry(IEnumerable<string> builtIn, Func<string, string?> environment) =>
        builtIn.Distinct()
            .Where(driver => !s_invisibleDrivers.Contains(driver) && (driver != "wayland" || NamesWayland(environment)))
            .ToList();

    private static bool NamesWayland(Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(environment("WAYLAND_SOCKET")))
            return true;

        return environment("WAYLAND_DISPLAY") switch
        {
            null or "" => false,
            ['/', ..] => true,
            _ => environment("XDG_RUNTIME_DIR") is ['/', ..],
        };
    }

    private static IEnumerable<string> BuiltInDrivers()
    {
        for (var i = 0; i < SDL_GetNumVideoDrivers(); i++)
        {
            if (SDL_GetVideoDriver(i) is { } name)
                yield return name;
        }
    }

    /// <summary>What the main display leaves to windows, without task bars and docks, in a window's units; null if unknown.</summary>
    public static Vector2? DesktopRoom => UsableRoom(SDL_GetPrimaryDisplay());

    /// <summary>Opens a window drawn by the graphics card or, on request or where there is none that works, on the CPU.</summary>
    /// <exception cref="StartupException">Neither kind can be opened.</exception>
    public SdlWindow OpenWindow(WindowSize? requestedSize, bool isSoftware)
    {
        var size = requestedSize is { } requested ? FittedToDisplay(requested) : SizeForDisplay();
        var window = (isSoftware ? null : TryOpenGl(size)) ?? (SdlWindow)new SoftwareWindow(size);
        window.Reveal();
        return window;
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// Emulated OpenGL is slower than drawing on the CPU directly, stutters to compile shaders, and takes 100 MB.
    /// </summary>
    private static GlWindow? TryOpenGl(WindowSize size)
    {
        var takesAny = Environment.GetEnvironmentVariable(AnyGlVariable) == "1";
        if (!takesAny && LacksGraphicsDevice())
            return Decline("There is no graphics card.");

        try
        {
            var window = new GlWindow(size);
            if (takesAny || !window.IsEmulated)
                return window;

            window.Dispose();
            return Decline("OpenGL is only emulated here.");
        }
        catch (StartupException exception)
        {
            return Decline(exception.Message);
        }

        static GlWindow? Decline(string reason)
        {
            Log.Warning($"Drawing in software. {reason}");
            return null;
        }
    }

    /// <summary>Spares loading the emulator only to ask for its name.</summary>
    private static bool LacksGraphicsDevice() => OperatingSystem.IsLinux() && !s_graphicsDevices.Any(Path.Exists);

    private static WindowSize SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var size = new WindowSize((int)(WindowSize.Default.Width * scale), (int)(WindowSize.Default.Height * scale));
        return UsableRoom(display) is { } room ? size.ShrunkToFit(room * WindowSize.UsableShare) : size;
    }

    /// <summary>
    /// The size asked for, unless it would leave the desktop no room for its title bar and frame, or run past it, where the
    /// buttons at its edges would be out of reach: then the largest of its shape that leaves that room, as the default does.
    /// </summary>
    private static WindowSize FittedToDisplay(WindowSize requested)
    {
        if (DesktopRoom is not { } room)
            return requested;

        var size = requested.FittedTo(room);
        if (size != requested)
            Log.Warning($"A window of {requested} would not fit the desktop's {room.X}x{room.Y} pixels with its frame: it opens at {size}.");
        return size;
    }

    private static Vector2? UsableRoom(SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) && room is { w: > 0, h: > 0 } ? new Vector2(room.w, room.h) : null;
    }
}
