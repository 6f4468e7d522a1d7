/*
 * Wins a completing level by drawing the first important image of its next stage, and does nothing
 * if no stage is left.
 */
namespace Tamsolt.Playtest;

public sealed class CompleteSolver : ILevelSolver
{
    public ELevelType Kind => ELevelType.COMPLETE;

    public void Solve(Player player, ILevelItem level)
    {
        if (level.GetNextLevelStageItem(canReturnLast: false) is { } stage)
            player.DrawAndPlace(stage.GetImageItems().First(image => image.IsImportant).GetName);
    }
}
