/*
 * Counts taps on a button with no picture and activates CheatsManager at the seventh. It follows
 * the manager's onActive, so the button is there only while the menu is inactive.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>An invisible button that unlocks the debug menu when it is tapped often enough, fast enough.</summary>
public class UICheatActivator : Component
{
    private readonly int _activationCount = 7;
    private readonly float _clickDelay = 3;
    private Button _button = null!;
    private int _clickCount;
    /// <summary>
    /// So far back that the first tap is sure to start a new count.
    /// </summary>
    private double _clickTime = double.MinValue;

    protected override void BuildLayout()
    {
        Transform.Sized(240, 56).At(Anchor.Top, 0, -28).Blocker();
        _button = SceneObject.Add<Button>();
    }

    protected override void OnCreate() => _button.onClick += OnClick;

    protected override void OnFirstFrame()
    {
        CheatsManager.Instance.onActive += OnCheatsActive;
        // The event tells only of later changes, so the present state is applied by hand.
        OnCheatsActive(CheatsManager.Instance.IsActive);
    }

    protected override void OnTeardown()
    {
        if (CheatsManager.HasInstance)
            CheatsManager.Instance.onActive -= OnCheatsActive;
    }

    private void OnCheatsActive(bool isActive) => SceneObject.SetActive(!isActive);

    private void OnClick()
    {
        // The time runs from the first tap of a count, not from the last one. Taps 0.4 seconds
        // apart reach seven after 2.4 seconds and unlock; at 0.6 the seventh comes after 3.6 and
        // counts as one again.
        if (Time.UnscaledElapsed - _clickTime > _clickDelay)
            (_clickCount, _clickTime) = (0, Time.UnscaledElapsed);
        if (++_clickCount >= _activationCount)
            CheatsManager.Instance.SetActive(true);
    }
}
