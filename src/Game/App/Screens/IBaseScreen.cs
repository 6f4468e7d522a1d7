namespace Tamsolt.Project.App;

/// <summary>
/// Something that opens and closes. Without <c>force</c>, a request for the state that it is in or heading for does
/// nothing and never calls back. A new transition drops the running one, along with its after-hook and callback.
/// </summary>
public interface IBaseScreen : IDestroyable
{
    event Action<IBaseScreen, EScreenState>? onStateChange;
    event Action<IBaseScreen>? onBeforeShow;
    event Action<IBaseScreen>? onAfterShow;
    event Action<IBaseScreen>? onBeforeHide;
    event Action<IBaseScreen>? onAfterHide;

    EScreenState ScreenState { get; }

    /// <summary>Opening or open.</summary>
    bool IsVisible { get; }

    bool CanOpen { get; }

    bool CanClose { get; }

    void ClearScreenCallbacks();

    void Show(bool force = false);

    void DoShow(bool force = false, Action? onShowCallback = null);

    /// <summary>Like the other setters that take a callback, it replaces every subscriber of the event.</summary>
    void OnAfterShow(Action<IBaseScreen>? callback);

    void OnBeforeShow(Action<IBaseScreen>? callback);

    void Hide(bool force = false);

    void DoHide(bool force = false, Action? onHideCallback = null);

    void OnBeforeHide(Action<IBaseScreen>? callback);

    void OnAfterHide(Action<IBaseScreen>? callback);

    /// <summary>
    /// Like <see cref="OnAfterHide"/>, for the next hide alone: the callback is dropped as it runs, so that the screen,
    /// opened again by someone else, does not run it a second time.
    /// </summary>
    void OnAfterHideOnce(Action<IBaseScreen> callback);

    void OnStateChange(Action<IBaseScreen, EScreenState>? callback);
}
