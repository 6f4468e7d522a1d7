namespace Tamsolt.Engine.UI;

/// <summary>Raises <see cref="onClick"/> for a tap on a raycast target on or below its object.</summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedScale = 0.96f;

    private bool _isPressed;

    public event Action? onClick;

    /// <summary>When false the button still stops pointers, but ignores them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The part that gives when pressed: it sinks by <see cref="Travel"/>, or without any shrinks a little.</summary>
    public Transform? Face { get; set; }

    public float Travel { get; set; }

    public void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            onClick?.Invoke();
    }

    protected internal override void OnBecameInactive() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        if (_isPressed == isPressed || Face is null)
            return;

        _isPressed = isPressed;
        if (Travel > 0)
            Face.AnchoredPosition += new Vector2(0, isPressed ? -Travel : Travel);
        else
            Face.LocalScale = new Vector2(isPressed ? PressedScale : 1);
    }
}
