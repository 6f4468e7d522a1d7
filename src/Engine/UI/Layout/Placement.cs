namespace Tamsolt.Engine.UI;

/// <summary>Chainable ways to place a scene object in its parent.</summary>
public static class Placement
{
    public static Transform AddChild(this Transform parent, string name) => parent.SceneObject.AddChild(name).Transform;

    /// <summary>Adds a component on a new child that is named after it and, until it says otherwise, fills the parent.</summary>
    public static T AddChild<T>(this Transform parent, T component, string? name = null) where T : Component =>
        parent.AddChild(name ?? typeof(T).Name).Stretch().SceneObject.Add(component);

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static Transform Stretch(this Transform subject, float margin = 0) => subject.Stretch(margin, margin, margin, margin);

    public static Transform Stretch(this Transform subject, float left, float top, float right, float bottom)
    {
        (subject.AnchorMin, subject.AnchorMax, subject.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        subject.SizeDelta = -new Vector2(left + right, top + bottom);
        subject.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return subject;
    }

    /// <summary>Pins the object's pivot at an offset from one <see cref="Anchor"/> of the parent, keeping its size.</summary>
    public static Transform At(this Transform subject, Vector2 anchor, float x = 0, float y = 0)
    {
        var size = subject.Size;
        subject.AnchorMin = subject.AnchorMax = anchor;
        (subject.SizeDelta, subject.AnchoredPosition) = (size, new Vector2(x, y));
        return subject;
    }

    /// <summary>Gives the object a fixed size; one that was stretched is then centered.</summary>
    public static Transform Sized(this Transform subject, float width, float height)
    {
        if (subject.AnchorMin != subject.AnchorMax)
            subject.At(Anchor.Center);
        subject.SizeDelta = new Vector2(width, height);
        return subject;
    }

    public static T Stretch<T>(this T subject, float margin = 0) where T : Component =>
        subject.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T subject, float left, float top, float right, float bottom) where T : Component
    {
        subject.Transform.Stretch(left, top, right, bottom);
        return subject;
    }

    public static T At<T>(this T subject, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        subject.Transform.At(anchor, x, y);
        return subject;
    }

    public static T Sized<T>(this T subject, float width, float height) where T : Component
    {
        subject.Transform.Sized(width, height);
        return subject;
    }
}
