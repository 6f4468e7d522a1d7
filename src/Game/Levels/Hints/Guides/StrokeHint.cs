/*
 * Draws a stroke as a sprite of white dashes over wider ink ones. AddDashedLine places that
 * picture on the parent, and AddStrokeHint makes it a hint part by adding the shine and the part
 * component.
 */
using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>The dashed picture of a stroke that a hint shows.</summary>
public static class StrokeHint
{
    private const float LineWidth = 14;
    private const float RimWidth = LineWidth + 12;

    /// <summary>Adds one part to a <see cref="LevelStageShadowImages"/>: the stroke in white dashes with an ink rim.</summary>
    /// <param name="points">In the parent's local space.</param>
    public static LevelStageImageShadowPartItem AddStrokeHint(
        this Transform parent, IReadOnlyList<Vector2> points, bool isClosed = false, float inactiveAlpha = 0.2f)
    {
        var line = parent.AddDashedLine(points, isClosed).SceneObject;
        // Must come before the part, which looks for a Shine and does not light up without one.
        line.Add(new Shine());
        return line.Add(new LevelStageImageShadowPartItem { IsActiveImage = true, InactiveAlpha = inactiveAlpha });
    }

    /// <summary>The same picture, always on show.</summary>
    public static Image AddDashedLine(this Transform parent, IReadOnlyList<Vector2> points, bool isClosed)
    {
        var box = Rect.Around(points).Inflate(RimWidth);
        // Skia's y runs down from the top edge, so y is flipped: in a box with X -26 and Top 26,
        // the point (0, 0) lands on (26, 26).
        SKPoint[] corners = [.. points.Select(point => new SKPoint(point.X - box.X, box.Top - point.Y))];
        var image =
            parent.Picture(Sprite.Record(box.Size, canvas => Draw(canvas, corners, isClosed)), box.Width, box.Height, "Hint");
        image.Transform.LocalPosition = box.Center;
        return image;
    }

    private static void Draw(SKCanvas canvas, SKPoint[] corners, bool isClosed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, isClosed);
        using var path = builder.Detach();
        // Round caps lengthen each dash by the line width and shorten the gap as much: white shows
        // 38 on and 20 off, ink 50 on and 8 off. A RimWidth of 34 or more would close the gaps.
        using var dashes = SKPathEffect.CreateDash([24, 34], 0);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, PathEffect = dashes };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        (paint.Color, paint.StrokeWidth) = (Theme.Ink.ToSkia(), RimWidth);
        canvas.DrawPath(path, paint);
        (paint.Color, paint.StrokeWidth) = (SKColors.White, LineWidth);
        canvas.DrawPath(path, paint);
    }
}
