/*
 * Builds tweens that move one property of a graphic, canvas group, image or slider to an end
 * value, by handing Tween.To the target with a getter and setter for that property.
 */
namespace Tamsolt.Engine.Tweening;

public static class GraphicTweens
{
    public static Tween TweenColor(this Graphic target, Color end, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, end, duration);

    /// <summary>
    /// The setter reads the colour again at each write, so a change made to its other channels
    /// meanwhile is not overwritten with old values.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float end, float duration) =>
        Tween.To(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), end, duration);

    public static Tween TweenAlpha(this CanvasGroup target, float end, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, end, duration);

    public static Tween TweenFill(this Image target, float end, float duration) =>
        Tween.To(target, () => target.FillAmount, value => target.FillAmount = value, end, duration);

    public static Tween TweenValue(this Slider target, float end, float duration) =>
        Tween.To(target, () => target.Value, value => target.Value = value, end, duration);
}
