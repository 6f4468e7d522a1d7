/*
 * Runs a routine that draws a random number each frame and now and then adds a jump to the count
 * shown. Initialize sets the count and restarts the routine; each jump updates the label, tells
 * the listeners and pulses the icon.
 */
using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>A make-believe count of likes, which grows in ever rarer and smaller jumps. It is pure decoration.</summary>
public sealed partial class UILevelCompleteScorePanel : Component
{
    private Label _valueText = null!;
    private Transform _iconTransform = null!;
    private int _currentValue;
    private Routine? _incValueRoutine;
    private Tween? _iconTween;

    /// <summary>Raised with the size of each jump.</summary>
    public event Action<int>? onIncValue;

    /// <summary>Cuts the number to three digits: 1234 is "1.23K".</summary>
    public static string FormatNumber(long num)
    {
        var unit = 1L;
        // Finds the power of ten that leaves three digits. Cutting instead of rounding keeps
        // 999,999 at "999K", where rounding would give "1000K".
        while (num / unit >= 1000)
            unit *= 10;

        return (num / unit * unit) switch
        {
            >= 1_000_000_000 and var cut => $"{cut / 1e9:0.##}B",
            >= 1_000_000 and var cut => $"{cut / 1e6:0.##}M",
            >= 1_000 and var cut => $"{cut / 1e3:0.##}K",
            var cut => cut.ToString(CultureInfo.CurrentCulture),
        };
    }

    public void Initialize(int value)
    {
        SetValue(value);
        // Without this, a second call would leave two routines raising the same count.
        _incValueRoutine?.Stop();
        _incValueRoutine = StartRoutine(IncValueRoutine(startProbability: 0.5f, value, factor: 0.9f));
    }

    private static string ConvertValue(int value) => FormatNumber(value);

    private IEnumerator<Wait> IncValueRoutine(float startProbability, int startScores, float factor)
    {
        for (var probability = startProbability; probability > float.Epsilon;)
        {
            yield return Wait.Frame;
            var draw = Rng.Value;
            if (draw > probability)
                continue;

            probability *= factor;
            // The draw is at most the probability, so jumps shrink with it. From 1000, a draw of
            // 0.25 adds 250, and the next draw must not exceed 0.45. The minimum of 1 keeps a
            // start of zero growing.
            Jump(Math.Max(1, (int)MathF.Ceiling(draw * startScores)));
        }
    }

    private void Jump(int size)
    {
        SetValue(_currentValue + size);
        onIncValue?.Invoke(size);
        // Puts the icon back to its starting scale first, or quick jumps would make it grow from a
        // swollen size.
        _iconTween?.Rewind();
        _iconTween.SafeKill();
        _iconTween = _iconTransform.TweenScale(1.3f, 0.25f).Yoyo(2);
    }

    private void SetValue(int value) => (_currentValue, _valueText.Text) = (value, ConvertValue(value));
}
