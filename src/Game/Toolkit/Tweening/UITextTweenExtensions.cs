using System.Globalization;

namespace Tamsolt.Project.Toolkit;

/// <summary>
/// Numbers that count inside a label, in the player's culture. Without a start value they begin at the number that the
/// label shows, or at 0.
/// </summary>
public static class UITextTweenExtensions
{
    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    public static Tween DONumber(this Label label, int finishValue, float duration, string? pattern = null) =>
        label.DONumber(int.TryParse(label.Text, Culture, out var shown) ? shown : 0, finishValue, duration, pattern);

    public static Tween DONumber(this Label label, int currentValue, int finishValue, float duration, string? pattern = null) =>
        Count(label, t => (int)Math.Round(double.Lerp(currentValue, finishValue, t)), duration, pattern);

    /// <summary>A label that shows a percentage counts on from it.</summary>
    public static Tween DONumber(this Label label, float finishValue, float duration, string? pattern = null) =>
        label.DONumber(ReadFloat(label.Text), finishValue, duration, pattern);

    public static Tween DONumber(
        this Label label, float currentValue, float finishValue, float duration, string? pattern = null) =>
        Count(label, t => float.Lerp(currentValue, finishValue, t), duration, pattern);

    private static float ReadFloat(string text)
    {
        var digits = text.Replace(Culture.NumberFormat.PercentSymbol, "", StringComparison.Ordinal).Trim();
        return float.TryParse(digits, Culture, out var shown) ? shown / (digits.Length < text.Trim().Length ? 100 : 1) : 0;
    }

    /// <summary>Formats in place: a count makes no string.</summary>
    private static Tween Count<T>(Label label, Func<float, T> valueAt, float duration, string? pattern) where T : ISpanFormattable
    {
        Write(0);
        return Tween.Progress(label, duration, Write);

        void Write(float progress)
        {
            Span<char> buffer = stackalloc char[64];
            if (valueAt(progress).TryFormat(buffer, out var length, pattern, Culture))
                label.SetText(buffer[..length]);
        }
    }
}
