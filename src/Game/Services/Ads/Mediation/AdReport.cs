/*
 * Carries one event of one ad unit, from the service or made up by the unit's own handler.
 */
namespace Tamsolt.Project.Services;

public sealed record AdReport(AdUnit Unit, EAdReport Kind)
{
    /// <summary>Of a failure, like <see cref="Message"/>.</summary>
    public int ErrorCode { get; init; }

    public string Message { get; init; } = "";

    public double Revenue { get; init; }

    /// <summary>
    /// Read for REWARDED reports; other kinds keep the default.
    /// </summary>
    public (string Label, int Amount) Reward { get; init; } = ("", 0);
}
