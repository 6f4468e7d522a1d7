using SkiaSharp;

namespace Tamsolt.Project.Levels;

public static class LevelItemScreenshotter
{
    /// <summary>The picture's longer side in pixels, however small the window is.</summary>
    private const float Resolution = 1080;

    private const int FittingPasses = 10;

    /// <summary>Keeps a picture that sticks out by a whole display from being scaled to nothing.</summary>
    private const float MostShrinkPerPass = 0.5f;

    /// <summary>
    /// The level's picture, cropped to its visible images and squared if it is wider than tall. One that sticks out of the
    /// display is shrunk for the shot; it is left at scale 1. The caller disposes of the image. Null when nothing is visible.
    /// </summary>
    public static SKImage? CreateScreenshot(
        ILevelItem levelItem, Camera camera, LayerMask layerMask, ETextureFormat textureFormat) =>
        Take(levelItem, camera, layerMask, textureFormat, static (camera, box, zoom) => camera.Render(box, zoom));

    /// <summary>
    /// Like <see cref="CreateScreenshot"/>, for a photo that is shown a frame later at the soonest: its pixels are painted
    /// on other cores meanwhile. The caller disposes of the sprite.
    /// </summary>
    public static Sprite? DevelopScreenshot(
        ILevelItem levelItem, Camera camera, LayerMask layerMask, ETextureFormat textureFormat) =>
        Take(levelItem, camera, layerMask, textureFormat, static (camera, box, zoom) => camera.Develop(box, zoom));

    /// <summary>
    /// Has the art of the picture's photo rasterized on other cores from now on, for <see cref="CreateScreenshot"/> a few
    /// frames later. The picture is left as it was.
    /// </summary>
    public static void LookAhead(ILevelItem levelItem, Camera camera, LayerMask layerMask)
    {
        var (width, height, _) = DisplayInfo.GetResolution;
        var scale = levelItem.GetTransform.LocalScale;
        var box = CalculateLevelRect(levelItem, layerMask, new Vector2(width, height));
        if (box is { Width: > 0, Height: > 0 })
        {
            var mask = camera.CullingMask;
            camera.CullingMask = layerMask;
            camera.LookAhead(box, Resolution / box.Height);
            camera.CullingMask = mask;
        }

        levelItem.GetTransform.LocalScale = scale;
    }

    private static T? Take<T>(
        ILevelItem levelItem, Camera camera, LayerMask layerMask, ETextureFormat textureFormat,
        Func<Camera, Rect, float, T> take) where T : class
    {
        var (width, height, _) = DisplayInfo.GetResolution;
        var box = CalculateLevelRect(levelItem, layerMask, new Vector2(width, height));
        T? photo = null;
        if (box is { Width: > 0, Height: > 0 })
        {
            var (mask, background) = (camera.CullingMask, camera.BackgroundColor);
            camera.CullingMask = layerMask;
            camera.BackgroundColor = textureFormat == ETextureFormat.RGB24 ? background.WithAlpha(1) : background;
            photo = take(camera, box, Resolution / box.Height);
            (camera.CullingMask, camera.BackgroundColor) = (mask, background);
        }

        levelItem.GetTransform.LocalScale = Vector2.One;
        return photo;
    }

    private static Rect CalculateLevelRect(ILevelItem levelItem, LayerMask layerMask, Vector2 display)
    {
        var box = GetLevelItemRect(levelItem, layerMask);
        for (var pass = 0; pass < FittingPasses && Overflow(box, display) is > 0 and var share; pass++)
        {
            levelItem.GetTransform.LocalScale *= 1 - Math.Min(share, MostShrinkPerPass);
            box = GetLevelItemRect(levelItem, layerMask);
        }

        box = Rect.Between(Vector2.Max(box.Min, Vector2.Zero), Vector2.Min(box.Max, display));
        if (box.Width <= box.Height)
            return box;

        var highest = Math.Max(display.X, display.Y) - box.Width;
        return box with { Y = Math.Max(0, Math.Min(box.Center.Y - box.Width / 2, highest)), Height = box.Width };
    }

    /// <summary>How far the box sticks out along its worse axis, as a share of the display.</summary>
    private static float Overflow(Rect box, Vector2 display)
    {
        var beyond = Vector2.Max(-box.Min, Vector2.Zero) + Vector2.Max(box.Max - display, Vector2.Zero);
        return beyond.X > beyond.Y ? beyond.X / display.X : beyond.Y / display.Y;
    }

    /// <summary>In screen pixels.</summary>
    private static Rect GetLevelItemRect(ILevelItem levelItem, LayerMask layerMask)
    {
        var world = CalculateLevelItemRect(levelItem.GetTransform, layerMask);
        return Rect.Between(Projection.WorldToScreen(world.Min), Projection.WorldToScreen(world.Max));
    }

    private static Rect CalculateLevelItemRect(Transform picture, LayerMask layerMask) =>
        GetLevelItemRectTransforms(picture, layerMask).Aggregate((Rect?)null, CalculateItemRect) ?? default;

    private static Rect? CalculateItemRect(Rect? box, Transform image) => box?.Union(image.WorldRect) ?? image.WorldRect;

    private static IEnumerable<Transform> GetLevelItemRectTransforms(Transform picture, LayerMask layerMask) =>
        picture.SceneObject.GetInChildren<Graphic>()
            .Where(graphic => graphic is { Enabled: true } and not Image { Sprite: null })
            .Where(graphic => layerMask.Contains(graphic.SceneObject.Layer))
            .Select(graphic => graphic.Transform);
}
