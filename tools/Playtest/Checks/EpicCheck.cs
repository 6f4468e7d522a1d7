namespace Tamsolt.Playtest;

/// <summary>Every epic picture has what its cell in the picker shows, and one that can be played is large and pays.</summary>
public sealed class EpicCheck : IContentCheck
{
    private const int FewestRegions = 60;

    public IEnumerable<string> FindFaults(Player player)
    {
        foreach (var picture in player.Resolve<EpicColoringLevelsConfigs>().Levels)
        {
            var entry = $"{EpicColoringLevelsConfigs.Path}.json: \"{picture.GetName}\"";
            if (picture.GetTitle.Length == 0 || picture.GetIconSprite is null)
                yield return $"{entry} needs a title and an icon";
            if (!picture.IsAvailable)
                continue;

            if (picture.GetRewardsScore <= 0)
                yield return $"{entry} pays no stars";
            var level = player.Runtime.Assets.Create<BaseLevelItem>(picture.GetAssetPath);
            if (level is not ColoringLevelItem { Picture.Art.Regions.Count: >= FewestRegions })
                yield return $"{entry} is no coloring picture of {FewestRegions} regions or more";
        }
    }
}
