/*
 * Draws cheat controls that change the paint balance and lift its limit. The amounts go to
 * IncCurrentPaints, so they are saved, announced and kept from falling below zero as in play.
 */
namespace Tamsolt.Project.Epic;

public sealed class ColoringPaintsCheatsView() : BaseCheatsView(ECheatTab.PLAYER, "Coloring Paints", isVisible: false)
{
    private static readonly int[] _plusPaints = [1, 5, 10, 25, 50, 100];
    private static readonly int[] _minusPaints = [-1, -5, -10, -25, -50, -100];

    [Inject] private readonly EpicColoringPaintsController _coloringPaintsController = null!;

    /// <summary>
    /// Held in this field and not in the prefs. The paints controller reads it before it checks or
    /// takes paints.
    /// </summary>
    private bool _isUnlimitedPaints;

    public bool IsUnlimitedPaints => _isUnlimitedPaints;

    protected override void DrawCheats()
    {
        using (new VerticalLayout())
        {
            Gui.Label("Paints:");
            GUIExtensions.DrawAmounts(_plusPaints, _coloringPaintsController.IncCurrentPaints);
            // These do nothing while unlimited paints is on, because IncCurrentPaints then drops
            // negative amounts.
            GUIExtensions.DrawAmounts(_minusPaints, _coloringPaintsController.IncCurrentPaints);
        }

        using (new VerticalLayout())
        {
            Gui.Label("Controls:");
            GUIExtensions.DrawBool(ref _isUnlimitedPaints, "Is Unlimited Paints");
        }
    }
}
