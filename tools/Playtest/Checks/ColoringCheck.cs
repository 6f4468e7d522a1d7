namespace Tamsolt.Playtest;

/// <summary>Enough is seen of every region for a finger to hit it at the largest zoom.</summary>
public sealed class ColoringCheck : IContentCheck
{
    /// <summary>In canvas units: about four millimeters on a phone.</summary>
    private const float SmallestTarget = 60;

    public IEnumerable<string> FindFaults(Player player)
    {
        var assets = player.Runtime.Assets;
        foreach (var path in assets.List("levels", "svg").Concat(assets.List("epic", "svg")))
        {
            if (assets.Create<BaseLevelItem>(path) is not ColoringLevelItem level)
                continue;

            var art = level.Picture.Art;
            var largestZoom = level.GetColoringLevelZoomControl.Zooming.Max.X / ColoringLevelItem.PlayZoom;
            foreach (var (index, region) in art.Regions.Index())
            {
                if (2 * art.FindSpot(index).Radius * largestZoom < SmallestTarget)
                    yield return $"{path}.svg: the region \"{region.Id}\" can't be hit at the largest zoom";
            }
        }
    }
}
