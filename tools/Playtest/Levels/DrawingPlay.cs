using Vantrel;

namespace Tamsolt.Playtest;

/// <summary>Playing the levels that are drawn.</summary>
public static class DrawingPlay
{
    extension(Player player)
    {
        /// <summary>The images that the current stage offers.</summary>
        public IReadOnlyList<BaseRecognizeLevelStageImageItem> Offered =>
            [.. player.Level!.GetCurrentStageItem!.GetImageItems().Cast<BaseRecognizeLevelStageImageItem>()];

        /// <summary>Seeded by the run and the moment, so that no two strokes are alike and yet a run can be replayed.</summary>
        public ShakyHand Hand => new(new Random(player.Setup.Seed + (int)Time.FrameCount));

        /// <summary>Draws an image's first outline with a shaky hand, and waits for the game's answer.</summary>
        /// <param name="id">One of the <c>Offered</c> images.</param>
        /// <param name="offset">From its place in the picture, in the picture's units.</param>
        public Player Draw(string id, Vector2 offset = default) => player.Drag(player.StrokeFor(id, offset)).Frames(2);

        public List<Vector2> StrokeFor(string id, Vector2 offset = default)
        {
            var outline = player.Offered.Single(image => image.GetName == id).Outlines[0];
            return player.Hand.Trace(
                outline.ToGestureLine()).ConvertAll(point => player.Level!.GetTransform.LocalToScreen(point + offset));
        }

        public Player Scribble() => player.Drag(player.Hand.Scribble(player.Level!.GetTransform.ScreenRect())).Frames(2);

        public Player WaitForStage() =>
            player.WaitUntil(() => player.Level?.GetCurrentStageItem is { IsActive: true }, what: "a stage to draw");

        /// <summary>Draws an image and expects the stage to take it as that one.</summary>
        public Player DrawAndPlace(string id)
        {
            var stage = (IRecognizeLevelStageItem)player.WaitForStage().Level!.GetCurrentStageItem!;
            return player.Draw(id).Expect(stage.GetCurrentStageImageItem?.GetName == id, $"a shaky {id} to be taken for one");
        }

        /// <summary>Loses a completing level.</summary>
        public Player DrawWrongAnswer() =>
            player.DrawAndPlace(player.WaitForStage().Offered.First(image => !image.IsImportant).GetName);
    }

    public static GestureLine ToGestureLine(this LevelPolyline line) =>
        new() { points = [.. line.Points], closedLine = line.IsClosed };
}
