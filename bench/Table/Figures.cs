/*
 * Reduces measured values to a percentile and named checks to the verdict that ends a table row.
 */
namespace Tamsolt.Bench;

internal static class Figures
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Picks a value without interpolating: of 400, percent 99 takes sorted[396]. The cap keeps
        // percent 100 in range; an empty sequence throws.
        return sorted[Math.Min(sorted.Count * percent / 100, sorted.Count - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>"ok", or the names of the targets that are not met.</summary>
    public static string Verdict(params (string Name, bool IsMet)[] targets) => targets.All(target => target.IsMet)
        ? "ok"
        : $"MISSED {string.Join(", ", targets.Where(target => !target.IsMet).Select(target => target.Name))}";
}
