namespace Tamsolt.Engine.UI;

/// <summary>Lines up its active children, at their own sizes, in a centered row or column.</summary>
public sealed class Stack : Component
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>The room before the first child and after the last, when the stack fits its content.</summary>
    public float Padding { get; set; }

    /// <summary>The stack takes the length of its children.</summary>
    public bool FitsContent { get; set; }

    protected internal override void OnLayout()
    {
        var children = Transform.Children;
        var axis = IsVertical ? 1 : 0;
        var length = -Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (TakesPart(children[i]))
                length += children[i].Size[axis] + Spacing;
        }

        if (FitsContent)
            Transform.Size = Transform.Size.WithElement(axis, Math.Max(0, length) + 2 * Padding);

        var direction = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        var edge = -length / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!TakesPart(child))
                continue;

            var center = Transform.Rect.Center + direction * (edge + child.Size[axis] / 2);
            child.LocalPosition = center - child.Rect.Center;
            edge += child.Size[axis] + Spacing;
        }
    }

    private static bool TakesPart(Transform child) =>
        child.SceneObject is { IsAlive: true, ActiveSelf: true } subject && subject.Get<IgnoreLayout>() is null;
}
