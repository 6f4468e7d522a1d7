/*
 * Turns a marked document into stages with covers, outcome pictures and guides. Build makes one
 * stage per mark first, then shares out the root's pieces among them, and adds the hint and the
 * tutor hand last. Each stage gets a single solution stroke, which is kept on its images
 * controller and later drives both guides. The level item itself is added once the whole tree
 * below the root stands.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Builds a scratching level. What stands beside the stages joins the one that follows it, or else the last.</summary>
internal static class ScratchLevelBuilder
{
    public static ScratchLevelItem Build(LevelDocument document, Transform root)
    {
        var marks = document.Root.Find("stage");
        if (marks.Count == 0)
            throw document.Root.Fault("a scratching level needs a data-stage.");

        var stages = marks.ConvertAll(mark => AddStage(root, mark));
        var passed = 0;
        foreach (var piece in document.Root.Pieces())
        {
            // The count of stages already passed picks the target, capped at the last stage. With
            // A, stage 1, B, stage 2, C, the indexes are 0, 0, 1, 1 and min(2, 1) = 1, so A joins
            // stage 1 while B and C join stage 2.
            AddPiece(stages[Math.Min(passed, stages.Count - 1)].Transform, piece);
            passed += piece.Has("stage") ? 1 : 0;
        }

        // Guides wait until the pieces are in, so they become later children than the covers.
        stages.ForEach(AddGuides);
        return root.SceneObject.Add(new ScratchLevelItem());
    }

    private static ScratchLevelStageImagesController AddStage(Transform root, LevelElement mark)
    {
        if (mark.Find("solution") is not [var solution])
            throw mark.Fault("a stage needs exactly one data-solution.");

        var stage = root.AddChild(new ScratchLevelStageItem { GetName = mark.Mark("stage")! }).SceneObject;
        return stage.Add(new ScratchLevelStageImagesController { Solution = solution.Polyline().Points });
    }

    private static void AddPiece(Transform stage, LevelElement piece)
    {
        // The first matching mark decides. A stage mark only opens up its contents, and a solution
        // draws nothing, since AddStage has already read its points.
        if (piece.Has("stage"))
        {
            foreach (var inner in piece.Pieces())
                AddPiece(stage, inner);
        }
        else if (piece.Has("image"))
            AddCover(stage, piece);
        else if (piece.Has("state"))
            stage.AddOutcome(piece, canBeLost: false);
        else if (!piece.Has("solution"))
            piece.TryCut()?.AddTo(stage);
    }

    private static void AddCover(Transform stage, LevelElement piece)
    {
        // A free cover has neither flag, so its scratched share enters neither the good nor the
        // bad mean.
        var (isGood, isBad) = piece.Choice("rub", ("good", (true, false)), ("bad", (false, true)), ("free", (false, false)));
        var image = stage.AddChild(
            new ScratchLevelStageImageItem { GetName = piece.Mark("image")!, IsImportant = isGood, IsBadItem = isBad });
        var art = piece.Cut();
        var cover = art.Place(image.Transform.AddChild("Cover")).SceneObject;
        cover.Add(new UIScratchLevelStageImage { Sprite = art.Sprite });
        cover.Add(new ScratchLevelStageImagePartItem());
    }

    private static void AddGuides(ScratchLevelStageImagesController stage)
    {
        stage.Transform.AddChild(new LevelStageShadowImages()).Transform.AddStrokeHint(stage.Solution);
        stage.TutorHand = stage.Transform.AddChild(new UIStrokeHand { Path = stage.Solution });
    }
}
