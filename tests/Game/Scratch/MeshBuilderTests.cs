/*
 * Feeds points to a MeshBuilder and reads the stamps back from its vertices, four to a stamp.
 * Stroke clears the mesh before each point, so what remains belongs to the last segment. Most
 * tests use a brush of fixed size and spacing, which makes the positions exact; the first uses the
 * default brush and checks ranges.
 */
namespace Tamsolt.Tests;

public sealed class MeshBuilderTests : RuntimeTest
{
    private static readonly Brush s_even = new() { Size = new(20, 0, 0), Spacing = new(10, 0, 0), Rotation = new(0, 0, 0) };

    [Fact]
    public void A_drag_lays_squares_within_the_ranges_of_the_brush()
    {
        var builder = Stroke(new Brush(), 0, 100);

        var stamps = builder.Mesh!.Vertices.Chunk(4).ToList();
        var sides = stamps.ConvertAll(corners => Vector2.Distance(corners[0], corners[1]));
        var centers = Centers(builder);
        Assert.InRange(stamps.Count, 33, 100);
        Assert.All(sides, side => Assert.InRange(side, 39.99f, 60.01f));
        Assert.True(sides.Max() - sides.Min() > 10);
        Assert.All(centers.Zip(centers.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.99f, 6.01f));
    }

    /// <summary>
    /// After 0, 500 and 535 only the stamps past 500 remain. Steps of 4 stay below the spacing of
    /// 10, so 0, 4, 8 gives none, while going on to 16 leaves one at 12.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 5 }, new float[0])]
    [InlineData(new float[] { 5, 5 }, new float[0])]
    [InlineData(new float[] { 0, 35 }, new float[] { 10, 20, 30 })]
    [InlineData(new float[] { 0, 500, 535 }, new float[] { 510, 520, 530 })]
    [InlineData(new float[] { 0, 4, 8 }, new float[0])]
    [InlineData(new float[] { 0, 4, 8, 12, 16 }, new float[] { 12 })]
    public void The_mesh_holds_only_the_newest_segment_and_short_ones_add_up(float[] points, float[] expected) =>
        Assert.Equal(expected, Centers(Stroke(s_even, points)));

    [Theory]
    [InlineData(true, 20, -10)]
    [InlineData(false, 20, 10)]
    public void An_aligned_stamp_turns_its_top_to_the_way_of_the_stroke(bool isAligned, float x, float y)
    {
        // A copy, because changing s_even would leak into the other tests that share it.
        var brush = new Brush { Size = s_even.Size, Spacing = s_even.Spacing, Rotation = s_even.Rotation };
        brush.AlignWithDirection = isAligned;
        Assert.Equal(new Vector2(x, y), Vector2.Round(Stroke(brush, 0, 15).Mesh!.Vertices[0]));
    }

    [Fact]
    public void A_builder_comes_back_from_the_pool_without_its_last_stroke()
    {
        var pool = new MeshBuilderPool();
        var used = Stroke(s_even, 0, 100);
        pool.Release(used);

        Assert.Same(used, pool.Allocate());
        // A first point lays no stamp; if the builder still remembered x = 100, this would draw a
        // line up to 300.
        used.Append(Color.Black, 1, new Vector2(300, 0));
        Assert.Empty(used.Mesh!.Vertices);
    }

    private static MeshBuilder Stroke(Brush brush, params float[] xs)
    {
        var builder = new MeshBuilder { Brush = brush };
        foreach (var x in xs)
        {
            builder.ClearPrevious(fullClear: false);
            builder.Append(Color.Black, 1, new Vector2(x, 0));
        }

        return builder;
    }

    /// <summary>
    /// Corners 0 and 2 lie opposite each other, so the middle between them is the stamp's centre.
    /// </summary>
    private static float[] Centers(MeshBuilder builder) =>
        [.. builder.Mesh!.Vertices.Chunk(4).Select(corners => MathF.Round((corners[0].X + corners[2].X) / 2, 2))];
}
