/*
 * Lays out the loading screen: a backdrop, scattered icons, logo, mascot, progress bar and
 * caption. BuildLayout keeps two of the pieces, the mascot for OnAnimate to move and the bar's
 * fill for OnLoadingProgress to set.
 */
namespace Tamsolt.Project.App;

public partial class UILoadingScreen
{
    private static readonly (string Icon, float X, float Y, float Size, float Tilt)[] s_scatter =
    [
        ("star", -390, 740, 110, 14), ("sparkle", 380, 780, 90, 0), ("brush", -390, 130, 150, 12), ("palette", 390, 90, 160, -10),
        ("heart", -370, -330, 100, 16), ("pencil", 385, -340, 130, -8), ("drop", 300, -800, 80, -12),
        ("sparkle", -310, -790, 80, 0),
    ];

    private Transform _mascot = null!;

    protected override void BuildLayout()
    {
        StartsOpen();
        Transform.Backdrop();
        foreach (var (icon, x, y, size, tilt) in s_scatter)
            Transform.Icon(icon, size).At(Anchor.Center, x, y).Transform.LocalRotation = tilt;

        Transform.Picture("logo", 900, 420).At(Anchor.Center, 0, 500);
        _mascot = Transform.Picture("mascot", 580).At(Anchor.Center, 0, -80).Transform;
        _progressImage = Transform.ProgressBar(Theme.Berry, 720, 68).At(Anchor.Center, 0, -540).Fill!;
        Transform.Label(Theme.Strong, "Mixing the colors...").At(Anchor.Center, 0, -640);
    }

    /// <summary>
    /// Unscaled time keeps the mascot moving while game time is frozen. It swings 14 units about
    /// the -80 set in BuildLayout, so between -94 and -66, once in about 1.26 seconds.
    /// </summary>
    protected override void OnAnimate() =>
        _mascot.AnchoredPosition = new Vector2(0, -80 + 14 * (float)Math.Sin(5 * Time.UnscaledElapsed));
}
