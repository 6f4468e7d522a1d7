using System.Collections.Concurrent;
using SkiaSharp;

namespace Tamsolt.Project.Scenes;

/// <summary>The rounded boxes that widgets are made of, as sliced sprites that all their users share.</summary>
public static class Shapes
{
    private const float StretchedMiddle = 8;
    private const float BlurredEdge = 10;

    /// <summary>How far a round corner reaches into the box on its diagonal, as a share of the radius.</summary>
    private const float CornerCut = 0.3f;

    private static readonly ConcurrentDictionary<Box, Sprite> s_sprites = [];

    /// <summary>Without an outline, and white unless a color is given, so that an image can tint it.</summary>
    public static Sprite Flat(float radius, Color? fill = null) => Get(new Box(fill ?? Color.White, radius, 0, 0, false));

    /// <summary>Outlined in ink, with a darker lower lip of the given height.</summary>
    public static Sprite Outlined(Color fill, float radius, float lip = 0) =>
        Get(new Box(fill, radius, Theme.OutlineWidth, lip, false));

    /// <summary>Outlined in ink, with a highlight at the upper left.</summary>
    public static Sprite Glossy(Color fill, float radius) => Get(new Box(fill, radius, Theme.OutlineWidth, 0, true));

    /// <summary>A frame with nothing inside; the radius is that of its outer edge.</summary>
    public static Sprite Ring(Color color, float radius, float width) =>
        Get(new Box(color, radius, width, 0, false, IsHollow: true));

    public static Color Shade(this Color color) => Color.Lerp(color, Theme.Ink, 0.32f);

    private static Sprite Get(Box shape) => s_sprites.GetOrAdd(shape, static box =>
    {
        var border = new Vector2(box.Radius, box.Radius + box.Lip);
        var size = border * 2 + new Vector2(StretchedMiddle);
        float? opaqueInset = box is { IsHollow: false, Fill.A: >= 1 } ? box.Radius * CornerCut + BlurredEdge : null;
        return Sprite.Record(size, canvas => Draw(canvas, box, SKRect.Create(size.X, size.Y)), border, opaqueInset);
    });

    private static void Draw(SKCanvas canvas, Box box, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var inside = SKRect.Inflate(area, -box.Outline, -box.Outline);
        var radius = box.Radius - box.Outline;
        if (box.IsHollow)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, box.Outline);
            Fill(SKRect.Inflate(area, -box.Outline / 2, -box.Outline / 2), box.Radius - box.Outline / 2, box.Fill);
            return;
        }

        if (box.Outline > 0)
            Fill(area, box.Radius, Theme.Ink);
        if (box.Lip > 0)
            Fill(inside, radius, Color.Lerp(box.Fill, Theme.Ink, 0.16f));
        Fill(inside with { Bottom = inside.Bottom - box.Lip }, radius, box.Fill);
        if (!box.HasGloss)
            return;

        (paint.Color, paint.IsStroke) = (Color.White.WithAlpha(0.55f).ToSkia(), true);
        (paint.StrokeWidth, paint.StrokeCap) = (box.Radius * 0.14f, SKStrokeCap.Round);
        var reach = radius - paint.StrokeWidth * 1.2f;
        canvas.DrawArc(
            SKRect.Create(box.Radius - reach, box.Radius - reach, reach * 2, reach * 2), 203, 42, useCenter: false, paint);

        void Fill(SKRect rect, float corner, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }

    private readonly record struct Box(Color Fill, float Radius, float Outline, float Lip, bool HasGloss, bool IsHollow = false);
}
