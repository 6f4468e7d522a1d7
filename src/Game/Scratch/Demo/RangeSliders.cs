namespace Tamsolt.Project.Scratch;

/// <summary>Two sliders for the ends of a <see cref="Parameter"/>. Each pushes the other rather than pass it.</summary>
public sealed class RangeSliders
{
    private readonly Slider _min;
    private readonly Slider _max;

    public RangeSliders(Slider min, Slider max)
    {
        (_min, _max) = (min, max);
        min.onValueChanged += value => max.Value = Math.Max(max.Value, value);
        max.onValueChanged += value => min.Value = Math.Min(min.Value, value);
    }

    public void Bind(Parameter parameter)
    {
        _min.onValueChanged += _ => Apply();
        _max.onValueChanged += _ => Apply();
        Apply();

        void Apply() => parameter.Set(_min.Value, _max.Value);
    }
}
