/*
 * Holds what the safe area calculators share: a flag that asks for a refresh, and a mask of sides.
 * A subclass computes raw insets, and GetSafeAreaOffsets zeroes those of the sides that the mask
 * lacks. Activation raises the flag, and SetAsUpdated lowers it once the insets are applied.
 */
namespace Tamsolt.Project.Toolkit;

public abstract class BaseSafeAreaPanelCalculator(ESafeAreaSide sides) : Component, ISafeAreaPanelCalculator
{
    protected bool _needUpdate;

    private readonly ESafeAreaSide _sides = sides;

    public virtual bool NeedUpdate => _needUpdate;

    public Insets GetSafeAreaOffsets(Vector2 screenSize) => CheckSides(CalculateSafeAreaOffsets(screenSize), _sides);

    public virtual void SetAsUpdated() => _needUpdate = false;

    protected override void OnBecameActive() => _needUpdate = true;

    protected override void OnBecameInactive() => _needUpdate = false;

    protected abstract Insets CalculateSafeAreaOffsets(Vector2 screenSize);

    private static Insets CheckSides(Insets insets, ESafeAreaSide sides) => new(
        sides.HasFlag(ESafeAreaSide.LEFT) ? insets.Left : 0,
        sides.HasFlag(ESafeAreaSide.BOTTOM) ? insets.Bottom : 0,
        sides.HasFlag(ESafeAreaSide.RIGHT) ? insets.Right : 0,
        sides.HasFlag(ESafeAreaSide.TOP) ? insets.Top : 0);
}
