/*
 * Draws the rating tools in the cheat menu: buttons that run the review step, open the star screen
 * or clear the stored progress, and a toggle that holds the prompt back.
 */
namespace Tamsolt.Project.Services;

public class AppRatingCheatsView() : BaseCheatsView(ECheatTab.TOOLS, "App Rating")
{
    [Inject] private readonly AppRatingConditionsController _appRatingConditionsController = null!;
    [Inject] private readonly AppRatingController _appRatingController = null!;
    [Inject(Optional = true)] private readonly UIAppRatingScreen? _appRatingScreen = null;

    /// <summary>
    /// Read by AppRatingConditionsController, which then reports no prompt as due and leaves the
    /// schedule where it is. It is held in memory only.
    /// </summary>
    public bool IsDisableRateUs { get; set; }

    protected override void DrawCheats()
    {
        DrawControl();
        DrawConfigs();
    }

    private void DrawControl()
    {
        using (new HorizontalLayout())
        {
            // Bypasses the level schedule and the toggle below, yet a successful review step still
            // marks the prompt as done.
            if (Gui.Button("Show Native"))
                _appRatingController.Show();
            if (_appRatingScreen.Exists() && Gui.Button("Show UI"))
                _appRatingScreen.DoShow();
        }

        if (Gui.Button("Clear Data"))
            _appRatingConditionsController.ClearData();
    }

    private void DrawConfigs()
    {
        Gui.Label("Controls:");
        IsDisableRateUs = Gui.Toggle(IsDisableRateUs, "Disable Rate Us");
    }
}
