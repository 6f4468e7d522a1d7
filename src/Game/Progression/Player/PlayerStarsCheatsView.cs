using System.Globalization;

namespace Tamsolt.Project.Progression;

public class PlayerStarsCheatsView() : BaseCheatsView(ECheatTab.PLAYER, "Players Stars", isVisible: false)
{
    private static readonly int[] _plusStars = [1, 5, 10, 25, 50, 100];
    private static readonly int[] _minusStars = [-1, -5, -10, -25, -50, -100];

    [Inject] private readonly PlayerStarsController _playerStarsController = null!;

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
        DrawAmounts(_plusStars);
        DrawAmounts(_minusStars);
    }

    private void DrawAmounts(int[] amounts)
    {
        using var row = new HorizontalLayout();
        foreach (var amount in amounts)
        {
            if (Gui.Button(amount.ToString(CultureInfo.InvariantCulture)))
                _playerStarsController.IncCurrentStars(amount);
        }
    }

    private void DrawConfigs()
    {
        using var group = new VerticalLayout();
        Gui.Label("Controls:");
        GUIExtensions.DrawBool(ref _isUnlimitedStars, "Is Unlimited Stars");
    }
}
