namespace Tamsolt.Project.Toolkit;

/// <summary>
/// A section of the debug menu: a box that folds under its title. Bind it with its interfaces, and it does the rest.
/// </summary>
public abstract class BaseCheatsView(ECheatTab cheatTab, string title, bool isVisible = true) : IDisposable
{
    private CheatsManager? _cheatsManager;
    private bool _isVisible = isVisible;

    public ECheatTab CheatTab => cheatTab;

    [Inject]
    public void Initialize(CheatsManager cheatsManager)
    {
        _cheatsManager = cheatsManager;
        cheatsManager.AddCallback(CheatTab, OnGui, GetType());
    }

    public virtual void Dispose()
    {
        if (_cheatsManager.Exists())
            _cheatsManager.RemoveCallback(CheatTab, GetType());
    }

    /// <summary>Draws the unfolded section with <see cref="Gui"/> and <see cref="GUIExtensions"/>.</summary>
    protected abstract void DrawCheats();

    private void OnGui()
    {
        using var box = new VerticalLayout(Gui.Box);
        GUIExtensions.DrawBool(ref _isVisible, title);
        if (_isVisible)
            DrawCheats();
    }
}
