/*
 * Wins a coloring level by tapping its unfinished regions one by one, through Color, which also
 * serves to color a single region.
 */
namespace Tamsolt.Playtest;

public sealed class ColoringSolver : ILevelSolver
{
    private const float ZoomInTime = 0.6f;

    public ELevelType Kind => ELevelType.COLORING;

    /// <summary>Taps a region, a little off its middle, after dragging it into the clear if need be.</summary>
    public static void Color(Player player, ColoringLevelItem level, ColoringLevelStageImageItem region)
    {
        // Dragging to the mirror image of the middle brings that middle to the center: with the
        // center at 270 and the middle at 500, the drag runs from 270 to 40 and shifts 500 by
        // -230.
        if (!Reaches(Middle()))
            player.Drag(player.ScreenCenter, 2 * player.ScreenCenter - Middle());

        var shaky = Middle() + new Vector2(MathF.Cos(region.GetIndex), MathF.Sin(region.GetIndex)) * 2;
        player.TapAt(Reaches(shaky) ? shaky : Middle());

        Vector2 Middle() => level.Picture.PageToScreen(region.Spot);

        // The level's control must be on top to take the tap, with this region right beneath it.
        bool Reaches(Vector2 point) => Raycaster.HitsAt(point) is [var top, var next, ..]
            && top.NearestReceiver<UIColoringLevelItemControl>() is not null && next.Transform.IsChildOf(region.Transform);
    }

    public void Solve(Player player, ILevelItem level)
    {
        var picture = (ColoringLevelItem)level;
        player.Wait(ZoomInTime);
        foreach (var region in picture.Regions.Where(region => !region.IsComplete))
        {
            Color(player, picture, region);
            player.Expect(region.IsComplete, $"a tap to color {region.GetName}");
        }
    }
}
