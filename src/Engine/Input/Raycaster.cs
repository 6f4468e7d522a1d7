/*
 * Walks the object trees of the active canvases and gathers the graphics that a point hits.
 * Collect adds an object's own graphics before those of its children, so later hits count as
 * higher: HitsAt reverses the list and TopAt takes its last entry. NearestReceiver then climbs
 * from a hit to the component that handles an event.
 */
namespace Tamsolt.Engine.Input;

/// <summary>Finds what lies under a point of the screen, and who should hear of it.</summary>
public static class Raycaster
{
    /// <summary>For <see cref="TopAt"/>, on the main thread.</summary>
    private static readonly List<Graphic> s_hits = [];

    /// <summary>Every raycast target under the point, topmost first.</summary>
    public static List<Graphic> HitsAt(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        CollectAll(screenPoint, hits);
        hits.Reverse();
        return hits;
    }

    /// <summary>The topmost raycast target under the point. Unlike <see cref="HitsAt"/>, it makes no list.</summary>
    public static Graphic? TopAt(Vector2 screenPoint)
    {
        CollectAll(screenPoint, s_hits);
        var top = s_hits.Count > 0 ? s_hits[^1] : null;
        // Left full, the shared list would mix these hits into the next call and keep their
        // objects alive.
        s_hits.Clear();
        return top;
    }

    /// <summary>The nearest enabled receiver on the hit's object or above it.</summary>
    public static T? NearestReceiver<T>(this Component? hit) where T : class
    {
        // A disabled receiver is passed over and the climb goes on; a null hit gives null.
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            var components = at.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T receiver && components[i].IsActiveAndEnabled)
                    return receiver;
            }
        }

        return null;
    }

    private static void CollectAll(Vector2 point, List<Graphic> hits)
    {
        foreach (var canvas in Runtime.Current.Renderer.Canvases)
        {
            if (canvas.IsActiveAndEnabled)
                Collect(canvas.SceneObject, point, hits);
        }
    }

    private static void Collect(SceneObject subject, Vector2 point, List<Graphic> hits)
    {
        // Leaving here skips the children too, so a mask or group rules out its whole subtree.
        if (!subject.ActiveInHierarchy || Excludes(subject, point))
            return;

        var transform = subject.Transform;
        for (var i = 0; i < subject.Components.Count; i++)
        {
            // A transform with a determinant of 0, such as a scale of 0, has no inverse to take
            // the point into local space.
            if (subject.Components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic
                && transform.LocalToWorld.GetDeterminant() != 0
                && graphic.HitTest(transform.ScreenToLocal(point)))
                hits.Add(graphic);
        }

        for (var i = 0; i < transform.Children.Count; i++)
            Collect(transform.Children[i].SceneObject, point, hits);
    }

    private static bool Excludes(SceneObject subject, Vector2 point)
    {
        for (var i = 0; i < subject.Components.Count; i++)
        {
            if (Excludes(subject.Components[i], point))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The first arm must stay first: it lets a disabled canvas exclude, while other disabled
    /// components don't.
    /// </summary>
    private static bool Excludes(Component component, Vector2 point) => component switch
    {
        { Enabled: false } => component is Canvas,
        CanvasGroup group => !group.BlocksRaycasts,
        RectMask mask => !mask.Transform.ScreenRect().Contains(point),
        IRaycastFilter filter => !filter.IsRaycastLocationValid(point),
        _ => false,
    };
}
