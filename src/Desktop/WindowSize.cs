using System.CommandLine;
using System.Globalization;

namespace Tamsolt.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    public static readonly WindowSize Default = new(540, 960);

    /// <summary>The command line's <c>--size WxH</c>.</summary>
    public static Option<WindowSize?> CreateOption() => new("--size")
    {
        Description = $"The window's size. The default is {Default}, or what fits the display.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (text.Split('x', 'X') is [var across, var up]
                && TryParseSide(across, out var width) && TryParseSide(up, out var height))
                return new WindowSize(width, height);

            result.AddError($"'{text}' is not a size: give one like {Default}, each side from {ShortestSide} to {LongestSide}.");
            return null;
        },
    };

    /// <summary>This size, or the largest of the same shape that fits; a very long shape keeps its short side usable.</summary>
    public WindowSize ShrunkToFit(Vector2 room)
    {
        var scale = Math.Min(1, Math.Min(room.X / Width, room.Y / Height));
        return new(Shrunk(Width, scale, room.X), Shrunk(Height, scale, room.Y));

        static int Shrunk(int side, float scale, float room) =>
            Math.Min(side, Math.Max((int)MathF.Round(side * scale), Math.Min(ShortestSide, (int)room)));
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= ShortestSide and <= LongestSide;
}
