using System.CommandLine;
using System.Globalization;

namespace Tamsolt.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    /// <summary>The share of the desktop that a window may take, leaving room for its title bar and frame.</summary>
    public const float UsableShare = 0.94f;

    public static readonly WindowSize Default = new(540, 960);

    /// <summary>The command line's <c>--size WxH</c>.</summary>
    public static Option<WindowSize?> CreateOption() => new("--size")
    {
        Description = $"The window's size. The default is {Default}, or what fits the display.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (text.Split('x', 'X') is not [var across, var up]
                || !TryParseSide(across, out var width) || !TryParseSide(up, out var height))
            {
                result.AddError($"'{text}' is not a size: give one like {Default}, each side from {ShortestSide} to {LongestSide}.");
                return null;
            }

            if (Math.Min(width, height) < ShortestSide)
                result.AddError($"'{text}' is too small: the smallest side is {ShortestSide}.");
            else if (Math.Max(width, height) > LongestSide)
                result.AddError($"'{text}' is too large: the longest side is {LongestSide}.");
            else
                return new WindowSize(width, height);
            return null;
        },
    };

    /// <summary>
    /// This size if it leaves the desktop's room for a frame around it, or else the largest of its shape that does. On a
    /// desktop too small for the smallest side, the window is as large as it can be there.
    /// </summary>
    public WindowSize FittedTo(Vector2 room)
    {
        var usable = room * UsableShare;
        return Width <= usable.X && Height <= usable.Y ? this : ShrunkToFit(usable);
    }

    /// <summary>The least that the window may be resized to: the smallest side, unless it opened smaller.</summary>
    public WindowSize Least => new(Math.Min(ShortestSide, Width), Math.Min(ShortestSide, Height));

    /// <summary>This size, or the largest of the same shape that fits; a very long shape keeps its short side usable.</summary>
    public WindowSize ShrunkToFit(Vector2 room)
    {
        var scale = Math.Min(1, Math.Min(room.X / Width, room.Y / Height));
        return new(Shrunk(Width, scale, room.X), Shrunk(Height, scale, room.Y));

        static int Shrunk(int side, float scale, float room) =>
            Math.Min(side, Math.Max((int)MathF.Round(side * scale), Math.Min(ShortestSide, (int)room)));
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>A whole number of pixels; its bounds are checked apart, to say which one it passes.</summary>
    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side > 0;
}
