/*
 * Fades a graphic by changing only its color's alpha.
 */
namespace Tamsolt.Project.Toolkit;

public static class UIGraphicExtensions
{
    public static void SetFade(this Graphic graphic, float fade) => graphic.Color = graphic.Color.WithAlpha(fade);
}
