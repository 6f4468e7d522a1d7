namespace Tamsolt.Engine.UI;

/// <summary>
/// A value between two ends, shown by a filled image and a handle. It can be dragged if a raycast target lies on it.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    public event Action<float>? onValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public Image? Fill { get; set; }

    public Transform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            ShowValue();
            if (field != previous)
                onValueChanged?.Invoke(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = float.Lerp(
            MinValue, MaxValue, (Transform.ScreenToLocal(pointer.Position).X - Transform.Rect.X) / Transform.Size.X);

    protected internal override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
