/*
 * Records log messages in a capped list and draws them through the immediate GUI on a canvas of
 * its own. BuildLayout creates that canvas hidden, and its active state is what Show, Hide and
 * IsShown work on. From OnCreate to OnTeardown, OnLogged adds entries whether or not the console
 * is visible. While it is visible, each GUI callback runs DrawConsole, which reads the same list
 * under the same lock.
 */
using System.Text.RegularExpressions;

namespace Tamsolt.Engine.Debugging;

/// <summary>Keeps the latest messages of the log from its creation on, and shows them over the game, newest first.</summary>
public sealed partial class LogConsoleOverlay : Component
{
    private const int Capacity = 100;
    private const int LongestText = 1500;

    // Newest first. A line is made readable only once it is shown, so that logging while the console is hidden costs nothing.
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Kept in a field so that the GUI callback doesn't allocate a new delegate each time.
    /// </summary>
    private readonly Action _pass;
    private Canvas _canvas = null!;
    private GuiWindow _window = null!;
    private bool _showsOnlyProblems;

    public LogConsoleOverlay() => _pass = DrawConsole;

    public required Font Font { get; init; }

    public bool IsShown => _canvas.SceneObject.ActiveSelf;

    public void Show()
    {
        _canvas.SceneObject.SetActive(true);
        _window.ScrollPosition = 0;
    }

    public void Hide() => _canvas.SceneObject.SetActive(false);

    protected internal override void BuildLayout()
    {
        _canvas = SceneObject.AddChild("Canvas").Add(new Canvas { ReferenceSize = GuiWindow.ReferenceSize, SortingOrder = 1001 });
        _canvas.Transform.AddChild(new Image { Color = GuiSkin.Ground, RaycastTarget = true });
        _window = _canvas.Transform.AddChild(new GuiWindow { Font = Font }).Stretch(10);
        Hide();
    }

    protected internal override void OnCreate() => Log.MessageLogged += OnLogged;

    protected internal override void OnTeardown() => Log.MessageLogged -= OnLogged;

    protected internal override void OnImmediateGui()
    {
        if (IsShown)
            _window.Draw(_pass);
    }

    /// <summary>Labels wrap only at spaces, which a path lacks.</summary>
    [GeneratedRegex(@"\S{48}")]
    private static partial Regex LongWord();

    private void OnLogged(string message, string stackTrace, LogLevel level)
    {
        // Keeps a message logged on another thread from shifting the list while DrawConsole walks
        // it.
        lock (_entries)
        {
            _entries.Insert(0, new Entry(message, stackTrace, level));
            // Each message adds one entry, so dropping the one at index 100, the oldest, is enough
            // to hold the limit.
            if (_entries.Count > Capacity)
                _entries.RemoveAt(Capacity);
        }
    }

    private void DrawConsole()
    {
        Gui.BeginHorizontal(Gui.Box);
        _showsOnlyProblems = Gui.Toggle(_showsOnlyProblems, "Problems only");
        var clears = Gui.Button("Clear");
        // Hiding doesn't end the running pass, which still closes its groups; the next callback is
        // the first to skip drawing.
        if (Gui.Button("Close Console"))
            Hide();
        Gui.EndGroup();

        lock (_entries)
        {
            if (clears)
                _entries.Clear();
            for (var i = 0; i < _entries.Count; i++)
            {
                var entry = _entries[i];
                if (_showsOnlyProblems && entry.Level == LogLevel.Log)
                    continue;

                entry.Text ??= Readable(entry);
                // The entry is a struct and the local a copy, so without writing it back the text
                // would be built again on every pass.
                _entries[i] = entry;
                Gui.BeginVertical(Gui.Box);
                Gui.Label(entry.Text);
                Gui.EndGroup();
            }
        }
    }

    private static string Readable(Entry entry)
    {
        var text = $"[{entry.Level}] {entry.Message}\n{entry.StackTrace}".ReplaceLineEndings("\n").TrimEnd();
        // The cut comes first, which bounds the search; the added spaces may then push the text
        // past the limit. A run of 100 characters is split into 48, 48 and 4.
        return LongWord().Replace(text[..Math.Min(text.Length, LongestText)], "$0 ");
    }

    private struct Entry(string message, string stackTrace, LogLevel level)
    {
        public readonly string Message = message;
        public readonly string StackTrace = stackTrace;
        public readonly LogLevel Level = level;
        public string? Text;
    }
}
