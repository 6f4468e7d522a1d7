namespace Tamsolt.Engine.UI;

/// <summary>Four colors, evenly spaced from top to bottom.</summary>
public readonly record struct ColorGradient(Color Color1, Color Color2, Color Color3, Color Color4)
{
    /// <summary>The gradient through any number of evenly spaced colors; without any it is clear.</summary>
    public static ColorGradient Of(params ReadOnlySpan<Color> stops) =>
        stops.IsEmpty ? default : new(Sample(stops, 0), Sample(stops, 1 / 3f), Sample(stops, 2 / 3f), Sample(stops, 1));

    public Color At(float t) => Sample([Color1, Color2, Color3, Color4], t);

    private static Color Sample(ReadOnlySpan<Color> stops, float t)
    {
        var position = t * (stops.Length - 1);
        var index = (int)position;
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], position - index);
    }
}
