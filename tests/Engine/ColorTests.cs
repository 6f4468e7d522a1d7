/*
 * Checks the conversion of RGB colors to Lab against five known values, and that the distance
 * between two colors is the length of the straight line between their Lab points.
 */
namespace Tamsolt.Tests;

public sealed class ColorTests
{
    [Theory]
    [InlineData(0xFFFFFF, 100, 0, 0)]
    [InlineData(0x000000, 0, 0, 0)]
    [InlineData(0x808080, 53.59, 0, 0)]
    [InlineData(0xFF0000, 53.24, 80.09, 67.20)]
    [InlineData(0x0000FF, 32.30, 79.19, -107.86)]
    public void A_color_has_its_place_in_lab(int rgb, float l, float a, float b)
    {
        var lab = Color.Rgb(rgb).ToLab();
        Assert.Equal((l, a, b), (lab.L, lab.A, lab.B), (one, other) =>
            Math.Abs(one.Item1 - other.Item1) < 0.05f && Math.Abs(one.Item2 - other.Item2) < 0.05f
            && Math.Abs(one.Item3 - other.Item3) < 0.05f);
        // Black lies at the Lab origin, so the distance from it is just the length of (l, a, b).
        Assert.Equal(MathF.Sqrt(l * l + a * a + b * b), Color.Distance(Color.Rgb(rgb), Color.Black), 0.1f);
    }
}
