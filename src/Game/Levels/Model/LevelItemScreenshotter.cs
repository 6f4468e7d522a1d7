using SkiaSharp;

namespace Tamsolt.Project.Levels;

public static class LevelItemScreenshotter
{
    /// <summary>The picture's longer side in pixels, however small the window is.</summary>
    private const float Resolution = 1080;

    /// <summary>
    /// The level's picture at scale 1, cropped to its visible images and squared if it is wider than tall; what sticks out
    /// of the screen is included. The caller disposes of the image. Null when nothing is visible.
    /// </summary>
    public static SKImage? CreateScreenshot(
        ILevelItem levelItem, Camera camera, LayerMask layerMask, ETextureFormat textureFormat)
    {
        levelItem.GetTransform.LocalScale = Vector2.One;
        if (CalculateLevelRect(levelItem, layerMask) is not { Height: > 0 } box)
            return null;

        var (mask, background) = (camera.CullingMask, camera.BackgroundColor);
        camera.CullingMask = layerMask;
        camera.BackgroundColor = textureFormat == ETextureFormat.RGB24 ? background.WithAlpha(1) : background;
        var image = camera.Render(box, Resolution / box.Height);
        (camera.CullingMask, camera.BackgroundColor) = (mask, background);
        return image;
    }

    private static Rect CalculateLevelRect(ILevelItem levelItem, LayerMask layerMask)
    {
        var box = GetLevelItemRect(levelItem, layerMask);
        return box.Width > box.Height ? new Rect(box.X, box.Center.Y - box.Width / 2, box.Width, box.Width) : box;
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
