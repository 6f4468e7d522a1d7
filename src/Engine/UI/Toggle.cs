namespace Tamsolt.Engine.UI;

/// <summary>A switch that a tap on a raycast target on or below its object flips.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    public event Action<bool>? onValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            onValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected internal override void OnAuthoringValidate() => Mark?.SetActive(IsOn);
}
