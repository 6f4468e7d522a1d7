namespace Tamsolt.Project.Toolkit;

/// <summary>Lets only a circle around the middle of its rectangle be hit.</summary>
public sealed class UICircleRaycaster(float radius = 50) : Component, IRaycastFilter
{
    private readonly float _radius = radius;

    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        Vector2.Distance(Transform.ScreenToLocal(screenPoint), Transform.Rect.Center) < _radius;
}
