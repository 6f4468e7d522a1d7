/*
 * Keeps the menu's state and draws it in immediate mode. Sections register a callback under a tab;
 * while the window is open, OnImmediateGui draws MainView, which goes through CheatsView to the
 * callbacks of the current tab. While it is closed, the same view draws only the "Show" button.
 * SetActive and SetShow are the ways to change state, as they keep the flags, the scene objects
 * and the events in step.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>
/// The testers' menu. It is active from the start of a debug run; otherwise <see cref="UICheatActivator"/> unlocks it.
/// </summary>
public partial class CheatsManager : AutoCreateSingleton<CheatsManager>
{
    /// <summary>
    /// Sections are drawn in the order in which their types first registered on the tab.
    /// </summary>
    private readonly Dictionary<ECheatTab, OrderedDictionary<Type, Action>> _tabsCallbacks = [];
    private readonly ECheatTab[] _cheatTabsItems = GenerateCheatTabs();
    /// <summary>
    /// Parallel to _cheatTabsItems: the grid returns an index into these names, which then picks
    /// the tab, so both must come from the same list.
    /// </summary>
    private readonly string[] _cheatTabsNames = Array.ConvertAll(GenerateCheatTabs(), tab => tab.ToString());
    private readonly Action _mainView;
    /// <summary>
    /// Index 0 is APP, as NONE is filtered out, and so agrees with the first value of _currentTab.
    /// </summary>
    private int _currentTabId;
    private ECheatTab _currentTab = ECheatTab.APP;

    /// <summary>
    /// Held in a field so that drawing does not make a new delegate each time.
    /// </summary>
    public CheatsManager() => _mainView = MainView;

    public event Action<bool>? onActive;
    public event Action<bool>? onShow;

    /// <summary>Whether the menu is drawn at all.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether its window is open, rather than only its "Show" button.</summary>
    public bool IsShow { get; private set; }

    public void SetActive(bool value)
    {
        // IsActive has to be set before SetShow, which reads it to decide on the "Show" button.
        Enabled = IsActive = value;
        // Turning the menu on or off leaves the window closed, and raises onShow before onActive.
        SetShow(false);
        onActive?.Invoke(value);
    }

    public void SetShow(bool value)
    {
        IsShow = value;
        _canvasObject.SetActive(value);
        // An inactive menu shows neither window nor button.
        _showButton.SceneObject.SetActive(IsActive && !value);
        onShow?.Invoke(value);
    }

    /// <summary>A type has one section on a tab: registering it again replaces the callback in its place.</summary>
    public void AddCallback(ECheatTab tab, Action callback, Type targetType)
    {
        _tabsCallbacks.TryAdd(tab, []);
        _tabsCallbacks[tab][targetType] = callback;
    }

    /// <summary>
    /// Does nothing for a tab or type that has not registered.
    /// </summary>
    public void RemoveCallback(ECheatTab tab, Type targetType) => _tabsCallbacks.GetValueOrDefault(tab)?.Remove(targetType);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A surplus copy stops here, before it can keep itself alive or change any state.
        if (!IsInstance)
            return;

        SetAsDontDestroy();
        SetActive(Runtime.Current.Host.IsDebug);
    }

    protected override void OnImmediateGui()
    {
        if (IsShow)
            _window.Draw(_mainView);
        else
            _showButton.Draw(_mainView);
    }

    private static ECheatTab[] GenerateCheatTabs() => [.. Enum.GetValues<ECheatTab>().Where(tab => tab != ECheatTab.NONE)];

    private void MainView()
    {
        if (IsShow)
            CheatsView();
        else
            ShowButtonView();
    }

    private void ShowButtonView()
    {
        if (Gui.Button("Show", width: ClosedWidth / ClosedScale))
            SetShow(true);
    }

    private void CheatsView()
    {
        using var box = new VerticalLayout(Gui.Box);
        ControlView();
        ViewTabsSelector();
        ViewTab(_currentTab);
    }

    private void ControlView()
    {
        using var box = new VerticalLayout(Gui.Box);
        Gui.Label("View Control");
        // "Close" leaves the "Show" button on screen; "Disable" takes that away too, and
        // UICheatActivator then offers its hidden button again.
        GUIExtensions.DrawButtons(("Close", () => SetShow(false)), ("Disable", () => SetActive(false)));
    }

    private void ViewTabsSelector()
    {
        using var box = new HorizontalLayout(Gui.Box);
        _currentTabId = Gui.SelectionGrid(_currentTabId, _cheatTabsNames, columns: 4);
        _currentTab = _cheatTabsItems[_currentTabId];
    }

    private void ViewTab(ECheatTab tab)
    {
        if (!_tabsCallbacks.TryGetValue(tab, out var sections))
            return;

        // Goes by index and reads the count anew on each pass, since a section that adds another
        // while it is drawn would break a foreach.
        for (var i = 0; i < sections.Count; i++)
            Log.Guard(sections.GetAt(i).Value);
    }
}
