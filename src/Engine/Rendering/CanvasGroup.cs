namespace Tamsolt.Engine.Rendering;

/// <summary>Fades, or takes out of play, everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SceneObject?.MarkChanged();
        }
    } = 1;

    /// <summary>The group's graphics as one picture, while only its alpha or place changes.</summary>
    [field: NotCloned]
    internal GroupLayer? Layer { get; set; }

    /// <summary>When false, pointers pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
