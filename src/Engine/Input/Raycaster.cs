namespace Tamsolt.Engine.Input;

/// <summary>Finds what lies under a point of the screen, and who should hear of it.</summary>
public static class Raycaster
{
    /// <summary>Every raycast target under the point, topmost first.</summary>
    public static List<Graphic> HitsAt(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        foreach (var canvas in Runtime.Current.Renderer.Canvases)
        {
            if (canvas.IsActiveAndEnabled)
                Collect(canvas.SceneObject, screenPoint, hits);
        }

        hits.Reverse();
        return hits;
    }

    /// <summary>The nearest enabled receiver on the hit's object or above it.</summary>
    public static T? NearestReceiver<T>(this Component? hit) where T : class
    {
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Components
                .FirstOrDefault(component => component is T && component.IsActiveAndEnabled) is T receiver)
                return receiver;
        }

        return null;
    }

    private static void Collect(SceneObject subject, Vector2 point, List<Graphic> hits)
    {
        if (!subject.ActiveInHierarchy || subject.Components.Any(component => Excludes(component, point)))
            return;

        foreach (var component in subject.Components)
        {
            if (component is Graphic { Enabled: true, RaycastTarget: true } graphic
                && subject.Transform.LocalToWorld.GetDeterminant() != 0
                && graphic.HitTest(subject.Transform.ScreenToLocal(point)))
                hits.Add(graphic);
        }

        foreach (var child in subject.Transform.Children)
            Collect(child.SceneObject, point, hits);
    }

    private static bool Excludes(Component component, Vector2 point) => component switch
    {
        { Enabled: false } => component is Canvas,
        CanvasGroup group => !group.BlocksRaycasts,
        RectMask mask => !mask.Transform.ScreenRect().Contains(point),
        IRaycastFilter filter => !filter.IsRaycastLocationValid(point),
        _ => false,
    };
}
