using SkiaSharp;

namespace Tamsolt.Playtest;

public sealed partial class Player
{
    /// <summary>The <see cref="Sight.Words"/> of every label that shows, also of those under a popup.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. Shown<Label>().Select(Sight.Words).Where(text => text.Length > 0)];

    /// <summary>True if some label that shows contains this text.</summary>
    public bool Sees(string text) => VisibleTexts.Any(visible => visible.Contains(text, StringComparison.Ordinal));

    public bool Sees<T>() where T : Component => Shown<T>().Any();

    /// <summary>The middle of the one label that shows with exactly this text.</summary>
    public Vector2 PointOf(string text) => Shown<Label>().Single(label => label.Text == text).Transform.ScreenRect().Center;

    public Player WaitFor(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Waits until a component of this type shows, and returns it.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : Component =>
        WaitUntil(Sees<T>, seconds, typeof(T).Name).Shown<T>().First();

    /// <summary>Every component of this type that shows, in drawing order.</summary>
    public IEnumerable<T> Shown<T>() where T : Component => Runtime.Scenes.FindAll<T>()
        .Where(found => found is not Graphic { Enabled: false } and not Graphic { Color.A: 0 } && found.Transform.IsShown());

    /// <summary>The first component of this type, shown or not.</summary>
    public T Find<T>() where T : class =>
        Runtime.Scenes.FindAll<T>(includeInactive: true).FirstOrDefault() ?? throw Failure($"The scene has no {typeof(T).Name}");

    /// <summary>Runs frames with the window showing.</summary>
    public Player DrawFrames(int count)
    {
        Window.IsVisible = true;
        Frames(count).Window.IsVisible = false;
        return this;
    }

    public SKImage Snapshot() => Runtime.Renderer.Snapshot();

    /// <summary>Saves the screen as a PNG.</summary>
    public Player Screenshot(string path)
    {
        using var image = Snapshot();
        Album.Save(image, path);
        return this;
    }
}
