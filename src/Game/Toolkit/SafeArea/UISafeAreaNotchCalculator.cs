namespace Tamsolt.Project.Toolkit;

/// <summary>Keeps clear of the display's cut-outs and the system's bars.</summary>
public sealed class UISafeAreaNotchCalculator(ESafeAreaSide sides = ESafeAreaSide.ALL) : BaseSafeAreaPanelCalculator(sides)
{
    private Rect _appliedSafeArea;

    /// <summary>A window's safe area can change while its size does not.</summary>
    public override bool NeedUpdate => base.NeedUpdate || _appliedSafeArea != Display.SafeArea;

    public override void SetAsUpdated()
    {
        base.SetAsUpdated();
        _appliedSafeArea = Display.SafeArea;
    }

    protected override Insets CalculateSafeAreaOffsets(Vector2 screenSize)
    {
        var near = Display.SafeArea.Min / screenSize;
        var far = (screenSize - Display.SafeArea.Max) / screenSize;
        return new Insets(near.X, near.Y, far.X, far.Y);
    }
}
