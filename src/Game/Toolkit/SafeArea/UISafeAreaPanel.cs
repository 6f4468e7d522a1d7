/*
 * Checks on each frame whether the screen's size or orientation differs from the last applied one,
 * or a calculator asks for an update, and stops there if not. Otherwise it sums the calculators'
 * insets, turns what is left into a pixel rectangle and anchors its transform to that. The
 * calculators are marked as updated last, since that clears the requests that led to the refresh.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Anchors itself to the part of the screen that its calculators leave. Its parent should cover the screen.</summary>
public sealed class UISafeAreaPanel(params BaseSafeAreaPanelCalculator[] calculators) : Component
{
    private readonly BaseSafeAreaPanelCalculator[] _calculators = calculators;
    private Rect _lastSafeArea;
    private Vector2 _lastScreenSize;
    private ScreenOrientation _lastOrientation;

    /// <summary>In screen pixels.</summary>
    public Rect SafeArea => _lastSafeArea;

    protected override void OnFirstFrame() => Refresh(true);

    protected override void OnBecameActive() => Refresh(true);

    protected override void OnFrame() => Refresh(false);

    private void Refresh(bool force)
    {
        var screenSize = Display.Size;
        if (!NeedUpdate(screenSize, force))
            return;

        (_lastScreenSize, _lastOrientation) = (screenSize, DisplayInfo.Orientation);
        ApplySafeArea(screenSize, GetSafeAreaRect(screenSize));
        SetAsUpdated();
    }

    private bool NeedUpdate(Vector2 screenSize, bool force) =>
        force || screenSize != _lastScreenSize || DisplayInfo.Orientation != _lastOrientation
        || Array.Exists(_calculators, static calculator => calculator.NeedUpdate);

    private Rect GetSafeAreaRect(Vector2 screenSize)
    {
        // Insets add up instead of the largest winning: 0.02 for a notch and 0.05 for a banner,
        // both at the bottom, put min.Y at 0.07, or 168 pixels on a screen 2400 pixels high.
        var (min, max) = (Vector2.Zero, Vector2.One);
        foreach (var calculator in _calculators)
        {
            var insets = calculator.GetSafeAreaOffsets(screenSize);
            min += new Vector2(insets.Left, insets.Bottom);
            max -= new Vector2(insets.Right, insets.Top);
        }

        return Rect.Between(min * screenSize, max * screenSize);
    }

    private void ApplySafeArea(Vector2 screenSize, Rect safeAreaRect)
    {
        _lastSafeArea = safeAreaRect;
        Transform.AnchorToScreenArea(safeAreaRect, screenSize);
    }

    private void SetAsUpdated()
    {
        foreach (var calculator in _calculators)
            calculator.SetAsUpdated();
    }
}
