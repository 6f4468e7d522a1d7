using System.CommandLine;

namespace Tamsolt.Bench;

/// <summary>The window that the frames are drawn in.</summary>
internal enum WindowKind
{
    /// <summary>The one that the game opens by itself: OpenGL where there is a graphics card, software elsewhere.</summary>
    Own,

    /// <summary>OpenGL, even where the CPU only emulates it.</summary>
    OpenGl,

    /// <summary>The game's own drawing on the CPU, which it opens with <c>--software</c>.</summary>
    Software,
}

/// <summary>What the command line asks of the table.</summary>
internal sealed record Options(WindowSize Size, IReadOnlyList<string> Chosen, IReadOnlyList<WindowKind> Windows)
{
    public const string Usage = "[--size WxH] [--opengl] [--software]";

    public static readonly string[] Tables = ["launch", "idle", "memory", "frames"];

    public static string Load => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>No table named is every table.</summary>
    public bool Chooses(string table) => Chosen.Count == 0 || Chosen.Contains(table);

    /// <summary>Read as the game reads its own <c>--size</c>.</summary>
    public static WindowSize ParseSize(string text)
    {
        var option = WindowSize.CreateOption();
        var parsed = new RootCommand { option }.Parse(["--size", text]);
        return parsed.Errors is [var error, ..]
            ? throw new ArgumentException(error.Message)
            : parsed.GetValue(option) ?? WindowSize.Default;
    }

    public static bool TryParse(IReadOnlyList<string> args, out Options options)
    {
        var (size, chosen, windows) = (WindowSize.Default, new List<string>(), new List<WindowKind>());
        options = new Options(size, chosen, windows);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--size" when i + 1 < args.Count:
                    size = ParseSize(args[++i]);
                    break;
                case "--opengl":
                    windows.Add(WindowKind.OpenGl);
                    break;
                case "--software":
                    windows.Add(WindowKind.Software);
                    break;
                case var table when Tables.Contains(table):
                    chosen.Add(table);
                    break;
                default:
                    return false;
            }
        }

        options = new Options(size, chosen, windows.Count == 0 ? [WindowKind.Own] : windows.Distinct().ToList());
        return true;
    }
}
