/*
 * Draws the cheats for hints: two switches that the hint button's panel reads on a click, and
 * buttons that change the player's stored count.
 */
namespace Tamsolt.Project.Levels;

public class CompleteLevelItemHintsCheatsView() : BaseCheatsView(ECheatTab.GAME, "Complete Hints:")
{
    [Inject] private readonly GameHintsDataController _levelCompleteHints = null!;

    /// <summary>
    /// Fields rather than auto-properties, because DrawBool takes them by ref. Both start off.
    /// </summary>
    private bool _isFreeHint;
    private bool _isDisableDecHints;

    public bool IsFreeHint => _isFreeHint;

    public bool IsDisableDecHints => _isDisableDecHints;

    protected override void DrawCheats()
    {
        using (new VerticalLayout(Gui.Box))
        {
            Gui.Label("Controls:");
            GUIExtensions.DrawBool(ref _isFreeHint, "Free Hint");
            GUIExtensions.DrawBool(ref _isDisableDecHints, "Disable Dec Hints");
        }

        // At a count of 0, Dec Hint leaves 0, since SetCount clamps.
        GUIExtensions.DrawButtons(
            ("Inc Hint", () => _levelCompleteHints.IncCount(1)),
            ("Dec Hint", () => _levelCompleteHints.DecCount(1)),
            ("Inc 10 Hint", () => _levelCompleteHints.IncCount(10)));
    }
}
