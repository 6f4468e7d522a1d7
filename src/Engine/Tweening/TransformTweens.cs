namespace Tamsolt.Engine.Tweening;

public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween TweenPosition(Vector2 end, float duration) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration);

        public Tween TweenAnchorMin(Vector2 end, float duration) =>
            Tween.To(target, () => target.AnchorMin, value => target.AnchorMin = value, end, duration);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tween.To(target, () => target.AnchorMax, value => target.AnchorMax = value, end, duration);

        public Tween TweenSizeDelta(Vector2 end, float duration) =>
            Tween.To(target, () => target.SizeDelta, value => target.SizeDelta = value, end, duration);

        public Tween TweenScale(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector2(end), duration);

        public Tween TweenRotation(float degrees, float duration) =>
            Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, degrees, duration);

        /// <summary>Swings about the present angle, ever less, and ends on it.</summary>
        public Tween PunchRotation(float degrees, float duration, int swings = 10, float elasticity = 1) =>
            Disturb(target, () => target.LocalRotation, duration,
                (rest, t) => target.LocalRotation = rest + degrees * Easing.Wobble(t, swings, elasticity));

        /// <summary>Swells by the share <paramref name="amount"/> and wobbles back to the present scale.</summary>
        public Tween PunchScale(float amount, float duration, int swings = 3, float elasticity = 1) =>
            Disturb(target, () => target.LocalScale, duration,
                (rest, t) => target.LocalScale = rest * (1 + amount * Easing.Wobble(t, swings, elasticity)));

        /// <summary>Trembles about the present position, each axis at a pace of its own, and ends on it.</summary>
        public Tween Shake(Vector2 reach, float duration, int swings = 10) =>
            Disturb(target, () => target.AnchoredPosition, duration,
                (rest, t) => target.AnchoredPosition =
                    rest + reach * new Vector2(Easing.Wobble(t, swings), Easing.Wobble(t, swings + 3)));
    }

    private static Tween Disturb<T>(Transform target, Func<T> rest, float duration, Action<T, float> apply) where T : struct =>
        new ValueTween<T>(target, rest, apply, duration).WithEase(Ease.Linear);
}
