namespace Tamsolt.Playtest;

public static class Rubbing
{
    /// <summary>Goes over a box of the screen from side to side, in one stroke.</summary>
    public static Player Rub(this Player player, Rect box, int rows = 16) => player.Drag(ZigZag(box, rows), seconds: 1);

    public static Vector2[] ZigZag(Rect box, int rows) =>
    [
        box.Center,
        .. Enumerable.Range(0, rows + 1)
            .Select(row => new Vector2(row % 2 == 0 ? box.X : box.Right, box.Top - box.Height * row / rows)),
    ];
}
