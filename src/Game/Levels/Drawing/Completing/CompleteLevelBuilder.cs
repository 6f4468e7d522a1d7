/*
 * Turns the marked pieces of a level document into scene objects, in document order. A stage piece
 * becomes a stage item with its images controller, hint and answers; other pieces become backdrops
 * or outcome pictures. Hints and the tutorial go under a node of their own beside the stages. A
 * stage without a right answer or a usable outline for it throws and ends the build, while a wrong
 * answer without one is skipped.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Builds a completing level from its file.</summary>
public static class CompleteLevelBuilder
{
    /// <summary>Without a <c>data-area</c>, an answer counts this far around its outline.</summary>
    private const float AreaMargin = 120;

    public static CompleteLevelItem Build(LevelDocument document, Transform root)
    {
        // Called only for its check: a document without stages fails here, before anything is
        // added.
        document.Root.Require("stage");

        // Hints lie above the whole picture, whatever scenery covers their stage.
        var guides = root.AddChild("Guides").Stretch();
        foreach (var piece in document.Root.Pieces())
        {
            if (piece.Has("stage"))
                AddStage(root, piece, guides);
            else
                AddBackdrop(root, piece);
        }

        // The loop adds its pieces as later siblings of the guides, so the guides are moved to the
        // end once it is done.
        guides.SetAsLastSibling();
        return root.SceneObject.Add(new CompleteLevelItem());
    }

    private static void AddStage(Transform root, LevelElement stage, Transform guides)
    {
        // The first outline of the first right image serves as both the hint and the path of the
        // tutorial's hand.
        var right = stage.Find("image").Find(IsRight) ?? throw stage.Fault("it has no image with data-answer=\"right\".");
        var outline = right.Outlines().FirstOrDefault() ?? throw right.Fault("it has no outline to draw.");

        // The tutorial is a first play, and so always of the first stage.
        var tutorial = guides.Children.Count == 0 ? AddTutorial(guides, outline) : null;
        // Leaves a child under the guides, so the next stage finds them occupied and gets no
        // tutorial.
        var hints = guides.AddChild(new LevelStageShadowImages());
        hints.Transform.AddStrokeHint(outline.Points, outline.IsClosed);

        var item = root.AddChild(
            new CompleteTutorialLevelStageItem { GetName = stage.Mark("stage")!, StateIfUnused = UnusedLook(stage) });
        var images = item.Transform.AddChild(
            new CompleteTutorialLevelStageImagesController { HintImages = hints, TutorialPanel = tutorial });
        foreach (var piece in stage.Pieces())
        {
            if (piece.Has("image"))
                AddImage(images.Transform, piece);
            else
                AddBackdrop(images.Transform, piece);
        }
    }

    private static void AddImage(Transform parent, LevelElement element)
    {
        var (id, outlines) = (element.Mark("image")!, element.Outlines());
        // Outlines has already logged each line without extent, so an image left with none is
        // dropped without another message.
        if (outlines.Count == 0)
            return;

        var image = parent.AddChild(new CompleteLevelStageImageItem
        {
            GetName = id,
            IsImportant = IsRight(element),
            Outlines = outlines,
        });
        element.Cut().AddTo(image.Transform).SceneObject.Add<CompleteLevelStageImagePartItem>();

        // Without an area of its own, the image takes the box around all its outlines plus the
        // margin on each side: outlines spanning 200 by 100 give 440 by 340.
        var area = element.Area("area")
            ?? outlines.Select(outline => outline.Bounds).Aggregate((a, b) => a.Union(b)).Inflate(AreaMargin);
        // CompleteLevelStageImagesController tests the middle of a stroke against this container,
        // so its size and place decide which drawings count.
        image.GetContainerTransform =
            image.Transform.AddChild("Area").Sized(area.Width, area.Height).At(Anchor.Center, area.Center.X, area.Center.Y);
    }

    private static SceneObject AddTutorial(Transform parent, LevelPolyline outline)
    {
        var panel = parent.AddChild("Tutorial").Stretch();
        panel.AddDashedLine(outline.Points, outline.IsClosed);
        panel.AddChild(new UIStrokeHand { HoldsPencil = true, Speed = DrawingBuilder.HandSpeed, Path = outline.Route() });
        return panel.SceneObject;
    }

    private static void AddBackdrop(Transform parent, LevelElement piece)
    {
        if (piece.Has("state"))
            parent.AddOutcome(piece, canBeLost: true);
        else
            piece.TryCut()?.AddTo(parent);
    }

    private static bool IsRight(LevelElement image) => image.Choice("answer", ("right", true), ("wrong", false));

    /// <summary>
    /// A stage without the mark gets NONE, which makes CompleteLevelItem hide it while another
    /// stage is played.
    /// </summary>
    private static ECompleteLevelStageState UnusedLook(LevelElement stage) => !stage.Has("unused")
        ? ECompleteLevelStageState.NONE
        : stage.Choice("unused",
            ("none", ECompleteLevelStageState.NONE), ("start", ECompleteLevelStageState.START),
            ("success", ECompleteLevelStageState.SUCCESS), ("failed", ECompleteLevelStageState.FAILED));
}
