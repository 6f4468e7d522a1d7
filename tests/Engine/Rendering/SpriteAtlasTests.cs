/*
 * Checks a sprite atlas against rasters made one sprite at a time. Both tests have Prepare lay out
 * the given sprites in the given tints at one width, and read the image or its pieces only once it
 * has answered true. The expected pixels come from each sprite's own raster at the same scale and
 * tint, so no stored picture is needed.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class SpriteAtlasTests : RuntimeTest
{
    /// <summary>
    /// The two differ in proportions, so pieces of one width differ in height: at 24 the oval takes
    /// 24 by 12 and the square 24 by 24.
    /// </summary>
    private readonly Sprite[] _sprites =
    [
        Sprite.Record(new Vector2(40, 20), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawOval(SKRect.Create(40, 20), paint);
        }),
        Sprite.Record(new Vector2(30, 30), canvas =>
        {
            canvas.DrawColor(SKColors.Gray);
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(SKRect.Create(0, 0, 15, 30), paint);
        }),
    ];

    private readonly Color[] _tints = [Color.Rgb(0xF27A6B), Color.Rgb(0x5AB4E8), Color.White];

    [Theory]
    [InlineData(24)]
    [InlineData(61.3f)]
    public void Each_piece_is_the_sprite_s_raster_in_its_tint_and_smoothing_finds_only_clear_pixels_around_it(float width)
    {
        using var atlas = new SpriteAtlas();
        Assert.True(atlas.Prepare(_sprites, _tints, width));

        using var all = SKBitmap.FromImage(atlas.Image);
        for (var sprite = 0; sprite < _sprites.Length; sprite++)
        {
            for (var tint = 0; tint < _tints.Length; tint++)
            {
                var raster = _sprites[sprite].Raster(
                    _sprites[sprite].Size * (width / _sprites[sprite].Size.X), Tint.Multiply(_tints[tint]));
                var piece = SKRectI.Round(atlas.Piece(sprite, tint));
                using var expected = SKBitmap.FromImage(raster);
                using var found = new SKBitmap();
                // The subset shares the memory and row stride of the whole image, and Copy then
                // packs the piece into rows of its own.
                Assert.True(all.ExtractSubset(found, piece));
                Assert.Equal(expected.Pixels, found.Copy().Pixels);

                // Right and Bottom are exclusive, hence the minus one: a piece from 1 to 25 has a
                // rim from 0 to 26, whose last column is 25.
                var rim = SKRectI.Inflate(piece, 1, 1);
                var around = Enumerable.Range(rim.Left, rim.Width).SelectMany(x => new[] { (x, rim.Top), (x, rim.Bottom - 1) })
                    .Concat(Enumerable.Range(rim.Top, rim.Height).SelectMany(y => new[] { (rim.Left, y), (rim.Right - 1, y) }));
                Assert.All(around, pixel => Assert.Equal(0, all.GetPixel(pixel.Item1, pixel.Item2).Alpha));
            }
        }
    }

    [Fact]
    public void The_image_is_made_anew_only_for_another_width_or_other_sprites_and_not_at_all_beyond_the_largest_side()
    {
        using var atlas = new SpriteAtlas();
        Assert.True(atlas.Prepare(_sprites, _tints, 30));
        var first = atlas.Image;
        Assert.True(atlas.Prepare(_sprites, _tints, 30));
        Assert.Same(first, atlas.Image);

        Assert.True(atlas.Prepare(_sprites, _tints, 45));
        Assert.NotSame(first, atlas.Image);
        Assert.Equal(45, atlas.Piece(0, 2).Width);

        // Three pieces of 2000 by 1000 and three of 2000 by 2000 are too much for one image. The
        // second call makes sure that a refused width isn't taken for one already prepared.
        Assert.False(atlas.Prepare(_sprites, _tints, 2000));
        Assert.False(atlas.Prepare(_sprites, _tints, 2000));
        // A single piece of the same width fits, so it is the whole layout that was refused.
        Assert.True(atlas.Prepare(_sprites[..1], _tints[..1], 2000));
    }
}
