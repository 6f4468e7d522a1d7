/*
 * Builds tweens for a transform's position, scale and rotation. The plain ones go to a given end
 * through Tween.To, while the punches go through Disturb and add a fading wobble to a resting
 * value. All write through Transform's setters, which mark the subtree's geometry stale when the
 * value differs.
 */
namespace Tamsolt.Engine.Tweening;

public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration);

        public Tween TweenScale(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector2(end), duration);

        /// <summary>Swings about the present angle, ever less, and ends on it.</summary>
        public Tween PunchRotation(float degrees, float duration, int swings = 10, float elasticity = 1) =>
            Disturb(target, () => target.LocalRotation, duration,
                (rest, t) => target.LocalRotation = rest + degrees * Easing.Wobble(t, swings, elasticity));

        /// <summary>Swells by the share <paramref name="amount"/> and wobbles back to the present scale.</summary>
        public Tween PunchScale(float amount, float duration, int swings = 3, float elasticity = 1) =>
            Disturb(target, () => target.LocalScale, duration,
                (rest, t) => target.LocalScale = rest * (1 + amount * Easing.Wobble(t, swings, elasticity)));
    }

    /// <summary>
    /// Linear because Easing.Wobble shapes the motion itself, and it is 0 at both ends, which
    /// brings the target back to rest. PunchScale by 0.3 with 3 swings peaks near t = 1/6, where
    /// the wobble is 5/6 and the scale 1.25 times rest.
    /// </summary>
    private static Tween Disturb<T>(Transform target, Func<T> rest, float duration, Action<T, float> apply) where T : struct =>
        new ValueTween<T>(target, rest, apply, duration).WithEase(Ease.Linear);
}
