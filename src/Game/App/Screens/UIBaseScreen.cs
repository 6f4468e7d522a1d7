namespace Tamsolt.Project.App;

/// <summary>The base of every screen, panel and popup: it owns the states, and subclasses extend four hooks.</summary>
public abstract partial class UIBaseScreen : Component, IBaseScreen
{
    protected SceneObject? _sceneObject;
    protected bool _controlSceneObjectByVisible = true;
    protected Canvas? _canvas;
    protected bool _controlCanvasByVisible;
    protected UIBaseScreenAnimationItem[] _animations = [];
    protected bool _hideByDefault = true;
    protected Sequence? _showHideSequence;

    public event Action<IBaseScreen, EScreenState>? onStateChange;
    public event Action<IBaseScreen>? onBeforeShow;
    public event Action<IBaseScreen>? onAfterShow;
    public event Action<IBaseScreen>? onBeforeHide;
    public event Action<IBaseScreen>? onAfterHide;

    [field: NotCloned]
    public EScreenState ScreenState { get; private set; }

    public bool IsVisible => ScreenState is EScreenState.OPENING or EScreenState.OPEN;

    public bool CanOpen => !IsVisible;

    public bool CanClose => ScreenState is not (EScreenState.CLOSING or EScreenState.CLOSE);

    public virtual void Show(bool force = false)
    {
        if (!force && !CanOpen)
            return;

        StopTransition();
        OnBeforeShow();
        OnAfterShow();
    }

    public virtual void Hide(bool force = false)
    {
        if (!force && !CanClose)
            return;

        StopTransition();
        OnBeforeHide();
        OnAfterHide();
    }

    public virtual void DoShow(bool force = false, Action? onShowCallback = null)
    {
        if (!force && !CanOpen)
            return;

        StopTransition();
        OnBeforeShow();
        if (ScreenState == EScreenState.OPENING)
            DoShow(BeginTransition().Then(OnAfterShow).Then(onShowCallback), null);
    }

    public virtual void DoHide(bool force = false, Action? onHideCallback = null)
    {
        if (!force && !CanClose)
            return;

        StopTransition();
        OnBeforeHide();
        if (ScreenState == EScreenState.CLOSING)
            DoHide(BeginTransition().Then(OnAfterHide).Then(onHideCallback), null);
    }

    /// <summary>Opens or closes with the animation.</summary>
    public void SetOpen(bool value)
    {
        if (value)
            DoShow();
        else
            DoHide();
    }

    public void OnBeforeShow(Action<IBaseScreen>? callback) => onBeforeShow = callback;

    public void OnAfterShow(Action<IBaseScreen>? callback) => onAfterShow = callback;

    public void OnBeforeHide(Action<IBaseScreen>? callback) => onBeforeHide = callback;

    public void OnAfterHide(Action<IBaseScreen>? callback) => onAfterHide = callback;

    public void OnAfterHideOnce(Action<IBaseScreen> callback)
    {
        Action<IBaseScreen>? once = null;
        once = screen =>
        {
            onAfterHide -= once;
            callback(screen);
        };
        onAfterHide = once;
    }

    public void OnStateChange(Action<IBaseScreen, EScreenState>? callback) => onStateChange = callback;

    public void ClearScreenCallbacks()
    {
        onStateChange = null;
        onBeforeShow = onAfterShow = onBeforeHide = onAfterHide = null;
    }

    public void DebugShow() => Show(force: true);

    public void DebugHide() => Hide(force: true);

    public void DebugDoShow() => DoShow(force: true);

    public void DebugDoHide() => DoHide(force: true);

    protected override void OnCreate()
    {
        if (ScreenState != EScreenState.NONE)
            return;

        if (_hideByDefault)
            Hide(force: true);
        else
            Show(force: true);
    }

    /// <summary>Adds the show tweens to the sequence, and the callback after them.</summary>
    protected virtual void DoShow(Sequence sequence, Action? callback)
    {
        foreach (var animation in _animations)
            animation.DOShow(sequence);
        sequence.AppendCallback(callback);
    }

    /// <summary>Adds the hide tweens to the sequence, and the callback after them.</summary>
    protected virtual void DoHide(Sequence sequence, Action? callback)
    {
        foreach (var animation in _animations)
            animation.DOHide(sequence);
        sequence.AppendCallback(callback);
    }

    protected virtual void OnBeforeShow()
    {
        // Activating a screen for the first time creates it, and creation must not close it again.
        ScreenState = EScreenState.OPENING;
        SetPresent(true);
        SetScreenState(EScreenState.OPENING);
        onBeforeShow?.Invoke(this);
    }

    protected virtual void OnAfterShow()
    {
        foreach (var animation in _animations)
            animation.Show();
        SetScreenState(EScreenState.OPEN);
        onAfterShow?.Invoke(this);
    }

    protected virtual void OnBeforeHide()
    {
        SetScreenState(EScreenState.CLOSING);
        onBeforeHide?.Invoke(this);
    }

    protected virtual void OnAfterHide()
    {
        SetPresent(false);
        foreach (var animation in _animations)
            animation.Hide();
        SetScreenState(EScreenState.CLOSE);
        onAfterHide?.Invoke(this);
    }

    protected virtual void SetScreenState(EScreenState state)
    {
        ScreenState = state;
        SetButtonsState(state == EScreenState.OPEN);
        onStateChange?.Invoke(this, state);
    }

    /// <summary>For buttons that work only while the screen is fully open. Every change of state calls it.</summary>
    protected virtual void SetButtonsState(bool value)
    {
    }

    /// <summary>
    /// Keeps the buttons locked while a request, such as a level's start, is under way, and unlocks them if it is refused.
    /// </summary>
    protected bool LockButtonsWhile(Func<bool> request)
    {
        SetButtonsState(false);
        var isAccepted = request();
        if (!isAccepted)
            SetButtonsState(true);
        return isAccepted;
    }

    /// <summary>Repeats the transition that another screen has announced, but opens only if it is wanted.</summary>
    protected void Follow(EScreenState state, bool isWanted)
    {
        if (state == EScreenState.OPENING && isWanted)
            DoShow();
        else if (state == EScreenState.OPEN && isWanted)
            Show();
        else if (state == EScreenState.CLOSING && IsVisible)
            DoHide();
        else if (state == EScreenState.CLOSE && IsVisible)
            Hide();
    }

    /// <summary>The wait counts as a transition, so any other one calls it off.</summary>
    protected void HideAfter(float seconds, Action? onHideCallback) =>
        BeginTransition().AppendInterval(seconds).Then(() => DoHide(force: true, onHideCallback));

    private Sequence BeginTransition()
    {
        StopTransition();
        _showHideSequence = new Sequence(this);
        return _isUnscaled ? _showHideSequence.Unscaled() : _showHideSequence;
    }

    private void StopTransition()
    {
        _showHideSequence.SafeKill();
        _showHideSequence = null;
    }

    private void SetPresent(bool value)
    {
        if (_controlSceneObjectByVisible)
            (_sceneObject ?? SceneObject).SetActive(value);
        if (_controlCanvasByVisible && _canvas.Exists())
            _canvas.Enabled = value;
    }
}
