/*
 * Plays scratch levels without a person: it builds a level under a temporary canvas, sets it up as
 * the game's configs ask, and tests its stages. The instance FindFaults picks the levels and
 * creates them, the static one owns the setup and teardown, and FaultsOf does the scratching,
 * judged by the game's own IsScratchSolved.
 */
namespace Tamsolt.Playtest;

/// <summary>Scratches every stage with the real brush: its solution must win, and rubbing everything must not.</summary>
public sealed class ScratchCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(Player player) =>
        LevelPlay.All(player.Setup).Select(entry => entry.Level)
            .Where(config => config.GetLevelType == ELevelType.SCRATCH)
            .SelectMany(config => player.Runtime.Assets.Create<BaseLevelItem>(config.GetAssetPath) is { } level
                ? FindFaults(player, level, config)
                : []);

    /// <summary>
    /// Takes over the level: it becomes a child of the temporary canvas and goes with it at the
    /// end, so don't use it afterwards. Injection and SetConfigs come before Initialize.
    /// </summary>
    public static List<string> FindFaults(Player player, BaseLevelItem level, ILevelConfig config)
    {
        var game = player.Resolve<GameConfigs>();
        var canvas = player.Runtime.Scenes.Active.Add(new SceneObject("Check")).Add(new Canvas());
        player.Runtime.Scenes.Active.Container!.Inject(level.SceneObject);
        level.Transform.SetParent(canvas.Transform);
        level.SetConfigs(game, player.Resolve<ILevelsConfigs>(), config);
        level.Initialize(isCompletedLevel: false, isTutorialLevel: false);
        player.Frames();

        // The spread runs the lazy queries to their end here, while the stages still exist; a
        // deferred query would run after the canvas is destroyed.
        List<string> faults =
        [
            .. from stage in level.SceneObject.GetInChildren<ScratchLevelStageItem>()
               from fault in FaultsOf(stage, game)
               select $"{config.GetAssetPath}.svg: data-stage=\"{stage.GetName}\": {fault}",
        ];
        canvas.SceneObject.Destroy();
        return faults;
    }

    /// <summary>
    /// The three tests share one stage whose scratched state builds up, so their order matters:
    /// untouched, after the solver's stroke, then with all covers completed.
    /// </summary>
    private static IEnumerable<string> FaultsOf(ScratchLevelStageItem stage, GameConfigs game)
    {
        var images = stage.SceneObject.Get<ScratchLevelStageImagesController>()!;
        if (game.IsScratchSolved(images.GetScratchAmounts()))
            yield return "a tap solves it, as it has no good cover.";

        var finger = new PointerEvent();
        images.OnPointerDown(finger);
        foreach (var point in ScratchSolver.Stroke(stage))
        {
            finger.Position = point;
            images.OnDrag(finger);
        }

        images.OnPointerUp(finger);
        var amounts = images.GetScratchAmounts();
        if (!game.IsScratchSolved(amounts))
            yield return $"its solution does not win: it clears {amounts.Good:P0} of the good, {amounts.Bad:P0} of the bad.";

        // Completing the bad covers along with the good ones must spoil the win.
        foreach (var cover in stage.SceneObject.GetInChildren<UIScratchLevelStageImage>())
            cover.SetAsComplete();
        if (game.IsScratchSolved(images.GetScratchAmounts()))
            yield return "rubbing everything solves it.";
    }
}
