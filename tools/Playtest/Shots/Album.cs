using SkiaSharp;

namespace Tamsolt.Playtest;

/// <summary>Writes the pictures of one set, as <c>set-name.png</c>.</summary>
public sealed class Album(string folder, string setName)
{
    private const int CellHeight = 480;
    private const int Gap = 6;

    public int Count { get; private set; }

    /// <summary>Saves what the player sees now.</summary>
    public void Add(string name, Player player) => player.Screenshot(NextPath(name));

    /// <summary>Saves a picture as it is, and leaves it to the caller.</summary>
    public void AddImage(string name, SKImage image) => Save(image, NextPath(name));

    /// <summary>Saves snapshots side by side, scaled down, and disposes of them.</summary>
    public void AddSheet(string name, IReadOnlyList<SKImage> images, int columns)
    {
        var cell = new SKSizeI(CellHeight * images[0].Width / images[0].Height, CellHeight);
        var rows = (images.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + Gap) + Gap));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, image) in images.Index())
        {
            var corner = new SKPoint(Gap + index % columns * (cell.Width + Gap), Gap + index / columns * (cell.Height + Gap));
            sheet.Canvas.DrawImage(
                image, SKRect.Create(corner, cell), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            image.Dispose();
        }

        using var whole = sheet.Snapshot();
        Save(whole, NextPath(name));
    }

    internal static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private string NextPath(string name)
    {
        Count++;
        return Path.Combine(folder, $"{setName}-{name}.png");
    }
}
