using SkiaSharp;

namespace Tamsolt.Project.Levels;

public static class ColoringLevelBuilder
{
    /// <summary>A picture with more regions than this has details that need the deep zoom.</summary>
    private const int MostPlainRegions = 40;

    private const float PlainZoom = 3.5f, DeepZoom = 6.5f;

    /// <summary>How much of a region's color its cover gives away.</summary>
    private const float Tint = 0.14f;

    /// <summary>Where each channel of a color lies above this, a tint of it could pass for the color itself.</summary>
    private const float NearlyWhite = 0.8f;

    /// <summary>How far a gray cover's look lies from its color at least, in CIE76, where one can.</summary>
    private const float GrayDistance = 22;

    /// <summary>The grays that a cover may take: so many steps from half of <see cref="Theme.Muted"/> to all of it.</summary>
    private const float LightestGray = 0.5f;

    private const int GraySteps = 10;

    /// <summary>The least difference of colors that an eye tells, in CIE76.</summary>
    private const float JustNoticeable = 2.3f;

    /// <summary>How much of their width the regions' strokes keep in the painting beneath the borders.</summary>
    private const float PaintedStroke = 0.5f;

    public static BaseLevelItem Build(LevelDocument document, Transform root)
    {
        var stages = document.Root.Find("stage") is { Count: > 0 } marked ? marked : [document.Root];
        var art = ReadArt(document, stages);

        var zoomed = root.AddChild("Zoom").Stretch();
        var page = zoomed.AddChild("Page").Stretch();
        page.LocalScale = new Vector2(1 / ColoringLevelItem.PlayZoom);
        var picture = page.AddChild(new ColoringPicture(art));

        var next = 0;
        foreach (var stage in stages)
        {
            var images = page.AddChild(new ColoringLevelStageItem { GetName = stage.Mark("stage") ?? "picture" })
                .Transform.AddChild(new ColoringLevelStageImagesController());
            for (var count = stage.Find("region").Count; count > 0; count--)
                AddRegion(images.Transform, picture, next++);
        }

        var zoom = AddZoom(zoomed, art.Regions.Count > MostPlainRegions ? DeepZoom : PlainZoom);
        return root.SceneObject.Add(new ColoringLevelItem(zoom, picture, page.AddChild(new UIColoringTutorHand())));
    }

    private static ColoringArt ReadArt(LevelDocument document, List<LevelElement> stages)
    {
        if (stages.Find(stage => stage.Find("region").Count == 0) is { } empty)
            throw empty.Fault("it holds no region.");

        var pieces = Flatten(document.Root, isStaged: stages[0] == document.Root).ToList();
        using var finished = document.Draw(pieces);
        var regions = new List<ColoringRegion>();
        var tints = new Dictionary<LevelElement, Color?>();
        foreach (var (index, piece) in pieces.Index().Where(entry => entry.Item.Has("region")))
        {
            var shapes = finished.ShapesOf(index).FindAll(shape => shape.Fill is not null);
            regions.Add(ReadRegion(piece, shapes));
            tints[piece] = CoverFor(shapes[0].Fill!.Value);
        }

        // Scenery goes beneath the covers, so that it comes out with the color of the region that it lies on.
        var covered = pieces.OrderBy(piece => !piece.IsScenery).ToList();
        var blank = new BorderedPage(
            Record(document, covered, piece => new(tints.GetValueOrDefault(piece))),
            () => Record(document, covered.FindAll(piece => !piece.Has("ink")), piece =>
                new(tints.GetValueOrDefault(piece), piece.IsScenery ? null : 0)));
        var painted = new BorderedPage(
            finished.Record(LevelPage.Area),
            () => Record(document, pieces, piece => new(StrokeScale: piece.Has("region") ? PaintedStroke : null)));
        return new ColoringArt(blank, painted, [.. regions]);
    }

    private static Sprite Record(LevelDocument document, List<LevelElement> pieces, Func<LevelElement, LevelRestyle> styleOf)
    {
        using var drawing = document.Draw(pieces, styleOf);
        return drawing.Record(LevelPage.Area);
    }

    private static IEnumerable<LevelElement> Flatten(LevelElement parent, bool isStaged) =>
        parent.Pieces().SelectMany(piece => piece switch
        {
            _ when piece.Has("stage") && !isStaged => Flatten(piece, isStaged: true),
            _ when piece.Has("stage") || piece.Find("region").Count > 0 =>
                throw piece.Fault("stages and regions can't be nested."),
            _ when piece.Has("region") && !isStaged => throw piece.Fault("it stands outside the stages."),
            _ => [piece],
        });

    private static ColoringRegion ReadRegion(LevelElement element, List<LevelShape> shapes)
    {
        var inside = shapes.Select(shape => shape.Inside()).DefaultIfEmpty(new SKPath())
            .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
        var region = new ColoringRegion(element.Mark("region")!, inside);
        return region.Bounds.HasArea() ? region : throw element.Fault("it fills nothing on the page.");
    }

    /// <summary>
    /// A pale tint; but a gray for a color that is nearly white itself, or nobody could tell that it is still to do. The
    /// gray is as deep as it takes to stand apart from the color, and a color near that gray keeps its tint if that lies
    /// plainly farther from it.
    /// </summary>
    private static Color CoverFor(Color fill)
    {
        var tint = Color.Lerp(Color.White, fill, Tint);
        if (Math.Min(fill.R, Math.Min(fill.G, fill.B)) <= NearlyWhite)
            return tint;

        var grays = Enumerable.Range(0, GraySteps + 1)
            .Select(step => Color.Lerp(Color.White, Theme.Muted, float.Lerp(LightestGray, 1, step / (float)GraySteps)))
            .ToList();
        var gray = grays.Where(gray => Color.Distance(gray, fill) >= GrayDistance)
            .DefaultIfEmpty(grays.MaxBy(gray => Color.Distance(gray, fill)))
            .First();
        return Color.Distance(tint, fill) > Color.Distance(gray, fill) + JustNoticeable ? tint : gray;
    }

    private static void AddRegion(Transform images, ColoringPicture picture, int index)
    {
        var region =
            images.AddChild(new ColoringLevelStageImageItem { GetName = picture.Art.Regions[index].Id, IsImportant = true });
        region.Transform.AddChild(new ColoringCover(picture, index) { RaycastTarget = true })
            .SceneObject.Add<ColoringLevelStageImagePartItem>();
    }

    /// <summary>
    /// The page fills its frame at the zoom that play begins at, which is the smallest that fingers reach; at any zoom above
    /// it, each edge of the page can be pulled in to the frame's. At rest the page is smaller, at zoom 1.
    /// </summary>
    private static UIColoringLevelZoomControl AddZoom(Transform zoomed, float largest)
    {
        var pan = new Vector2(LevelPage.Size / ColoringLevelItem.PlayZoom);
        return zoomed.SceneObject.Add(new UIColoringLevelZoomControl
        {
            Zooming = (new Vector2(ColoringLevelItem.PlayZoom), new Vector2(largest)),
            RestZoom = 1,
            Panning = (-pan, pan),
            ScaleFactor = largest / 800,
        });
    }
}
