/*
 * Fades a canvas group by writing its alpha directly, without a tween.
 */
namespace Tamsolt.Project.Toolkit;

public static class UIFadeGroupExtensions
{
    public static void SetFade(this CanvasGroup group, float fade) => group.Alpha = fade;
}
