/*
 * Keeps a rank progress panel in step with the home screen, shown while that screen is visible.
 * Initialize subscribes to the screen's state changes and at once applies the present state;
 * teardown removes the handler.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Shows the rank for as long as the home screen is up.</summary>
public sealed class UIPlayerExpLevelHomePanel : Component
{
    [Inject] private readonly IGameHomeScreen _homeScreen = null!;

    private UIPlayerExpLevelProgressPanel _progressPanel = null!;

    [Inject]
    public void Initialize(IGameHomeScreen homeScreen)
    {
        homeScreen.onStateChange += OnHomeScreenStateChange;
        OnHomeScreenStateChange(homeScreen, homeScreen.ScreenState);
    }

    protected override void BuildLayout() => _progressPanel = Transform.AddChild(new UIPlayerExpLevelProgressPanel());

    protected override void OnTeardown() => _homeScreen.onStateChange -= OnHomeScreenStateChange;

    private void OnHomeScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        // An invisible screen in state NONE leaves the panel as it is, so no hide is played.
        if (screen.IsVisible)
            _progressPanel.DoShow();
        else if (state != EScreenState.NONE)
            _progressPanel.DoHide();
    }
}
