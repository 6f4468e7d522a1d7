/*
 * Wins a variant level by drawing one of the offered images at each stage, with picks that repeat
 * for the same seed and level.
 */
namespace Tamsolt.Playtest;

public sealed class VariantSolver : ILevelSolver
{
    public ELevelType Kind => ELevelType.VARIANT;

    public void Solve(Player player, ILevelItem level)
    {
        var choices = new Random(player.Setup.Seed + level.GetLevelConfig.GetId);
        // The level may be handed over in edit mode, so this is needed before the loop as well as
        // after each drawing.
        KeepDrawing();
        while (level.GetNextLevelStageItem(canReturnLast: false) is not null)
        {
            var offered = player.WaitForStage().Offered;
            player.DrawAndPlace(offered[choices.Next(offered.Count)].GetName);
            KeepDrawing();
        }

        void KeepDrawing()
        {
            if (level is IEditableLevelItem { IsEditableMode: true })
                player.Tap("Keep it");
        }
    }
}
