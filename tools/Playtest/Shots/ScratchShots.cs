using SkiaSharp;

namespace Tamsolt.Playtest;

public sealed class ScratchShots : IShotSet
{
    public string Name => "scratching";

    public void Take(Setup setup, Album album)
    {
        var sheet = new List<SKImage>();
        foreach (var (config, _) in LevelPlay.All(setup).Where(entry => entry.Level.GetLevelType == ELevelType.SCRATCH))
        {
            using var player = Player.AtLevel(config.GetName, setup);
            var stage = player.Wait(1).Level!.GetCurrentStageItem!;
            if (sheet.Count == 0)
                album.Add("tutorial", player);

            stage.GetItem<IHintableLevelStageItem>()!.ShowHint(animated: false);
            sheet.Add(player.Snapshot());
            var stroke = ScratchSolver.Stroke(stage);
            player.Press(stroke[0]);
            Array.ForEach(stroke, point => player.MoveTo(point));
            stage.GetItem<IHintableLevelStageItem>()!.HideHint(animated: false);
            sheet.Add(player.Snapshot());
        }

        album.AddSheet("hints", sheet, columns: 8);
    }
}
