/*
 * Blends the colors of a gradient from start to finish values in one tween. The shorter DoColors
 * reads the present colors as the start and hands over to the longer one, whose local Blend writes
 * each color on every step. GetColor and SetColor translate between an id and the matching color.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>The four colors of a gradient, by the ids 0 to 3.</summary>
public static class UIGradientTweenExtensions
{
    private const int ColorCount = 4;

    public static Tween? DoColors(this Gradient component, Color[]? finishValues, float duration)
    {
        // Two finish colors take ids 0 and 1 as their start. A null or empty array gives no ids,
        // so the call below returns null.
        var ids = Enumerable.Range(0, Math.Min(finishValues?.Length ?? 0, ColorCount));
        return component.DoColors([.. ids.Select(component.GetColor)], finishValues, duration);
    }

    /// <summary>Null unless there are as many start colors as finish colors, and at least one.</summary>
    public static Tween? DoColors(this Gradient component, Color[]? startValues, Color[]? finishValues, float duration)
    {
        if (startValues is not { Length: > 0 } || startValues.Length != finishValues?.Length)
            return null;

        // Shows the start colors at once, without waiting for the tween's first step.
        Blend(0);
        return Tween.Progress(component, duration, Blend);

        void Blend(float progress)
        {
            for (var id = 0; id < startValues.Length; id++)
                component.SetColor(id, Color.Lerp(startValues[id], finishValues[id], progress));
        }
    }

    public static Color GetColor(this Gradient component, int id) => id switch
    {
        0 => component.Colors.Color1,
        1 => component.Colors.Color2,
        2 => component.Colors.Color3,
        3 => component.Colors.Color4,
        _ => Color.White,
    };

    /// <summary>
    /// The colors are replaced as a whole by a copy that differs in one, so the others keep their
    /// values. An id outside 0 to 3 writes the same colors back.
    /// </summary>
    public static void SetColor(this Gradient component, int id, Color color) => component.Colors = id switch
    {
        0 => component.Colors with { Color1 = color },
        1 => component.Colors with { Color2 = color },
        2 => component.Colors with { Color3 = color },
        3 => component.Colors with { Color4 = color },
        _ => component.Colors,
    };
}
