using System.Globalization;

namespace Tamsolt.Project.Progression;

public static class RankTexts
{
    /// <summary>Fills "[RANK_NAME]" and "[RANK_ID]" for a rank that is counted from 0.</summary>
    public static string FillRank(this IPlayerExpLevelsDataConfigs ranks, string text, int rank) => text
        .Replace("[RANK_NAME]", ranks.GetLevelData(rank)?.GetName, StringComparison.Ordinal)
        .Replace("[RANK_ID]", (rank + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
