using System.Diagnostics.CodeAnalysis;

namespace Tamsolt.Engine.Tweening;

public static class TweenExtensions
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
    public static Tween WithEase(this Tween tween, Ease ease)
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Replaces an earlier delay. It passes once, before the first loop.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times, each time from the start.</summary>
    public static T Repeat<T>(this T tween, int loops = Tween.Forever) where T : Tween
    {
        tween.Loops = loops < 0 ? Tween.Forever : Math.Max(1, loops);
        return tween;
    }

    /// <summary>Plays forwards and backwards in turn: two loops are there and back.</summary>
    public static T Yoyo<T>(this T tween, int loops = Tween.Forever) where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Repeat(loops);
    }

    /// <summary>Plays on while game time is frozen. Inside a sequence, the sequence decides.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Adds a callback for the completion.</summary>
    public static T Then<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    public static bool IsSafeActive([NotNullWhen(true)] this Tween? tween) => tween is { IsActive: true };

    /// <summary>Kills the tween if there is an active one, and says whether there was.</summary>
    public static bool SafeKill(this Tween? tween, bool complete = false)
    {
        if (!tween.IsSafeActive())
            return false;

        tween.Kill(complete);
        return true;
    }
}
