/*
 * Turns a level document into a tree of components. Build walks the pieces of the root, AddStage
 * makes a stage with its images controller, and AddImage gives each shape a slot, a container with
 * its art, a hint sprite and a shadow. The shadows live in a separate branch of the tree, so
 * stages and images hold references to them instead of being their parents.
 */
using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>Builds a variant level from its file.</summary>
public static class VariantLevelBuilder
{
    /// <summary>A smaller slot would leave no room for a finger between the corner handles.</summary>
    private const float SmallestSlot = 220;

    private const float HintArtSize = 164;

    public static VariantLevelItem Build(LevelDocument document, Transform root)
    {
        document.Root.Require("stage");

        // Shadows lie above the whole picture, whatever scenery covers their stage.
        var guides = root.AddChild("Guides").Stretch();
        foreach (var piece in document.Root.Pieces())
        {
            // A piece without a stage mark is scenery, and is skipped if it has nothing to cut.
            if (piece.Has("stage"))
                AddStage(root, piece, guides.AddChild(new LevelStageShadowImages()));
            else
                piece.TryCut()?.AddTo(root);
        }

        // The pieces were added to the root after the guides, so the guides have to move back to
        // the end to lie on top.
        guides.SetAsLastSibling();
        return root.SceneObject.Add(new VariantLevelItem());
    }

    private static void AddStage(Transform root, LevelElement stage, LevelStageShadowImages shadows)
    {
        stage.Require("image");
        var spotlight = shadows.SceneObject.Add<ShadowSpotlight>();
        var item = root.AddChild(new VariantLevelStageItem { GetName = stage.Mark("stage")!, Spotlight = spotlight });
        var images = item.Transform.AddChild(new VariantLevelStageImagesController { ShadowsImages = shadows });
        foreach (var piece in stage.Pieces())
        {
            if (piece.Has("image"))
                AddImage(images.Transform, piece, shadows.Transform);
            else
                piece.TryCut()?.AddTo(images.Transform);
        }
    }

    private static void AddImage(Transform parent, LevelElement element, Transform shadows)
    {
        var (id, outlines, art) = (element.Mark("image")!, element.Outlines(), element.Cut());
        // Both the shadow and the hint are drawn from the first outline, so a shape without one is
        // left out.
        if (outlines.Count == 0)
            return;

        var shadow = shadows.AddChild(new CanvasGroup(), id);
        shadow.Transform.AddStrokeHint(outlines[0].Points, outlines[0].IsClosed, inactiveAlpha: 0);

        var image = parent.AddChild(new VariantLevelStageImageItem
        {
            GetName = id,
            IsImportant = true,
            Outlines = outlines,
            GetHintSprite = DrawHint(art, outlines[0]),
            Shadow = shadow,
        });
        // Each side is raised to 220 on its own: art of 300 by 90 gets a slot of 300 by 220, while
        // the picture inside stays 300 by 90.
        art.Place(image.Transform).Size = Vector2.Max(art.Area.Size, new Vector2(SmallestSlot));

        var container = image.GetContainerTransform = image.Transform.AddChild("Container").Stretch();
        container.Picture(art.Sprite, art.Area.Width, art.Area.Height, "Art").SceneObject.Add<LevelStageImagePartItem>();
        image.EditPanel = container.Blocker().SceneObject;
    }

    /// <summary>The art in small, and paler, under the line that draws it, which looks like the player's own.</summary>
    private static Sprite DrawHint(LevelArt art, LevelPolyline outline)
    {
        // Covers the art and the line, so neither is cut off where the line runs outside the art.
        var box = art.Area.Union(outline.Bounds);
        // The longer side becomes 164. A box of 656 by 328 gets a scale of 0.25 and takes up 164
        // by 82, which leaves 24 free at the left and right of the 212 card.
        var scale = HintArtSize / Math.Max(box.Width, box.Height);
        var size = new Vector2(UIVariantLevelStageHintItem.CardSize);
        return Sprite.Record(size, canvas =>
        {
            using var pale = new SKPaint { Color = Color.White.WithAlpha(0.6f).ToSkia() };
            canvas.Save();
            // The move comes before the scale because OnCard already gives card units, which the
            // scale would shrink again.
            canvas.Translate(OnCard(new Vector2(art.Area.X, art.Area.Top)));
            canvas.Scale(scale);
            art.Sprite.DrawArt(canvas, pale);
            canvas.Restore();

            using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            SKPoint[] line = [.. outline.Route().Select(OnCard)];
            foreach (var (color, width) in new[] { (Color.White, 14), (Theme.Berry, 8) })
            {
                (pen.Color, pen.StrokeWidth) = (color.ToSkia(), width);
                // White goes down first at 14 and the colour over it at 8, which leaves a white
                // rim of 3 on each side.
                canvas.DrawPoints(SKPointMode.Polygon, line, pen);
            }
        });

        // Y points up in the level and down on the canvas, hence the minus. At a scale of 0.25, a
        // point 40 right of the box centre and 80 above it lands at (106 + 10, 106 - 20), or (116,
        // 86).
        SKPoint OnCard(Vector2 point) => (size / 2 + (point - box.Center) * new Vector2(scale, -scale)).ToSkia();
    }
}
