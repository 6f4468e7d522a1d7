namespace Tamsolt.Playtest;

public sealed class ScratchSolver : ILevelSolver
{
    /// <summary>How far the finger strays from the solution, in the level's units.</summary>
    private const float Wobble = 12;

    public ELevelType Kind => ELevelType.SCRATCH;

    /// <summary>The stage's solution on the screen, as an unsteady finger follows it.</summary>
    public static Vector2[] Stroke(ILevelStageItem stage)
    {
        var images = stage.GetSceneObject.Get<ScratchLevelStageImagesController>()!;
        var shaky = images.Solution.Select((point, i) => point + Vector2.Sin(new Vector2(0.21f, 0.34f) * i) * Wobble);
        return [.. shaky.Select(images.Transform.LocalToScreen)];
    }

    public void Solve(Player player, ILevelItem level)
    {
        while (level.GetNextLevelStageItem(canReturnLast: false) is { } stage)
        {
            player.WaitUntil(() => stage.IsActive && CanScratchAt(Stroke(stage)[0]), what: $"the stage {stage.GetName}");
            player.Drag(Stroke(stage), seconds: 1.5f).Expect(stage.IsComplete, $"one stroke to solve {stage.GetName}");
        }
    }

    private static bool CanScratchAt(Vector2 point) =>
        Raycaster.HitsAt(point).FirstOrDefault().NearestReceiver<UIScratchLevelItemControl>() is not null;
}
