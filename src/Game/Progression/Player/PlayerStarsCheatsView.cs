/*
 * Draws debug buttons that add or take stars, and a switch for unlimited stars that
 * PlayerStarsController reads. While the switch is on, the controller finds any price affordable
 * and ignores negative amounts, so the minus buttons change nothing. The switch lives in memory
 * alone and starts off.
 */
namespace Tamsolt.Project.Progression;

public class PlayerStarsCheatsView() : BaseCheatsView(ECheatTab.PLAYER, "Players Stars", isVisible: false)
{
    private static readonly int[] _plusStars = [1, 5, 10, 25, 50, 100];
    private static readonly int[] _minusStars = [-1, -5, -10, -25, -50, -100];

    [Inject] private readonly PlayerStarsController _playerStarsController = null!;

    /// <summary>
    /// A field behind the property, because DrawBool takes it by ref and a property cannot be
    /// passed so.
    /// </summary>
    private bool _isUnlimitedStars;

    public bool IsUnlimitedStars { get => _isUnlimitedStars; set => _isUnlimitedStars = value; }

    protected override void DrawCheats()
    {
        DrawControls();
        DrawConfigs();
    }

    private void DrawControls()
    {
        using var group = new VerticalLayout();
        Gui.Label("Stars:");
        GUIExtensions.DrawAmounts(_plusStars, _playerStarsController.IncCurrentStars);
        GUIExtensions.DrawAmounts(_minusStars, _playerStarsController.IncCurrentStars);
    }

    private void DrawConfigs()
    {
        using var group = new VerticalLayout();
        Gui.Label("Controls:");
        GUIExtensions.DrawBool(ref _isUnlimitedStars, "Is Unlimited Stars");
    }
}
