using System.Text.RegularExpressions;

namespace Tamsolt.Playtest;

/// <summary>What can be told of a scene object by looking: whether it shows, and where a finger reaches it.</summary>
public static partial class Sight
{
    private const float Faint = 0.05f;
    private const int GridReach = 12;

    /// <summary>Fractions of a rectangle, from its middle outwards.</summary>
    private static readonly Vector2[] s_grid =
    [
        ..
        from x in Enumerable.Range(-GridReach, 2 * GridReach + 1)
        from y in Enumerable.Range(-GridReach, 2 * GridReach + 1)
        orderby x * x + y * y
        select new Vector2(0.5f) + new Vector2(x, y) / (2 * GridReach + 1),
    ];

    private static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <summary>The text without its inline pictures, on one line.</summary>
    public static string Words(this Label label) => Gaps().Replace(label.Text, " ").Trim();

    /// <summary>Active, not faded out, and on screen. It may still lie under a popup.</summary>
    public static bool IsShown(this Transform subject) => WhyHidden(subject) is null;

    /// <summary>The point nearest the middle of the object's rectangle that is on screen and passes the test.</summary>
    public static Vector2? FindPoint(this Transform subject, Predicate<Vector2> accept)
    {
        var rect = subject.Rect;
        foreach (var fraction in s_grid)
        {
            var point = subject.LocalToScreen(rect.Min + rect.Size * fraction);
            if (Screen.Contains(point) && accept(point))
                return point;
        }

        return null;
    }

    /// <summary>Where a tap would reach the object, or the button that it is part of.</summary>
    public static Vector2? TapPoint(this Transform subject)
    {
        var receiver = ReceiverOf(subject);
        return !subject.IsShown() || IsSwitchedOff(receiver) ? null : subject.FindPoint(point =>
            TopAt(point) is { } hit
            && (receiver is null ? hit.IsChildOf(subject) && !IsSwitchedOff(ReceiverOf(hit)) : ReceiverOf(hit) == receiver));
    }

    /// <summary>Why <see cref="TapPoint"/> finds none.</summary>
    internal static string Obstacle(this Transform subject)
    {
        var receiver = ReceiverOf(subject);
        if (WhyHidden(subject) is { } reason)
            return reason;
        if (IsSwitchedOff(receiver))
            return "switched off";
        return TopAt(subject.ScreenRect().Center) is { } cover && receiver is not null
            ? $"covered by {cover.SceneObject}"
            : "no button";
    }

    private static string? WhyHidden(Transform subject)
    {
        if (!subject.SceneObject.ActiveInHierarchy)
            return "inactive";

        var (box, alpha) = (subject.ScreenRect(), 1f);
        for (var at = subject; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<Canvas>() is { Enabled: false })
                return "on a disabled canvas";
            if (at.SceneObject.Get<RectMask>() is { Enabled: true } && !Overlap(box, at.ScreenRect()))
                return "scrolled out of view";
            if (at.SceneObject.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }

        if (alpha < Faint || subject.LocalToWorld.GetDeterminant() == 0)
            return "invisible";
        return Overlap(box, Screen) ? null : "off the screen";
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static Transform? TopAt(Vector2 point) => Raycaster.HitsAt(point).FirstOrDefault()?.Transform;

    private static Transform? ReceiverOf(Transform? subject) =>
        subject is null
        || subject.SceneObject.Components.Any(each => each.Enabled && each is IPointerClickHandler or IPointerDownHandler)
            ? subject
            : ReceiverOf(subject.Parent);

    private static bool IsSwitchedOff(Transform? receiver) => receiver?.SceneObject.Get<Button>() is { Interactable: false };

    [GeneratedRegex(@"(<sprite[^>]*>|\s)+")]
    private static partial Regex Gaps();
}
