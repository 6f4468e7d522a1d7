/*
 * Gives a screen's animation items their shared settings: a duration, an ease, a tween mode and an
 * on/off switch for showing and for hiding. The public methods check the switch and fill in
 * defaults, then hand over to the abstract methods, where a subclass does the actual moving.
 */
namespace Tamsolt.Project.App;

public abstract class UIBaseScreenAnimationItem : Component, IBaseScreenAnimationItem
{
    private static readonly Action<Sequence, Tween> s_append = (sequence, tween) => sequence.Append(tween);
    private static readonly Action<Sequence, Tween> s_join = (sequence, tween) => sequence.Join(tween);

    protected EScreenAnimationMode _showTweenMode;
    protected EScreenAnimationMode _hideTweenMode;

    private bool _showEnabled = true;
    private float _showDuration = 0.5f;
    private Ease _showEase = Ease.Linear;
    private bool _hideEnabled = true;
    private float _hideDuration = 0.5f;
    private Ease _hideEase = Ease.Linear;

    public ScreenTiming Timing { init => (_showDuration, _hideDuration, _showEase, _hideEase) = value; }

    public (EScreenAnimationMode Show, EScreenAnimationMode Hide) Modes { init => (_showTweenMode, _hideTweenMode) = value; }

    /// <summary>
    /// A direction that is off skips both its snap and its tween, so the part keeps its current
    /// pose.
    /// </summary>
    public (bool Show, bool Hide) Directions { init => (_showEnabled, _hideEnabled) = value; }

    public void Show()
    {
        if (_showEnabled)
            InvokeShowImmediately();
    }

    public void DOShow(Sequence sequence, float? duration = null, Ease? ease = null)
    {
        // Each argument falls back on its own, so a caller may override the duration and still get
        // the item's ease.
        if (_showEnabled)
            AddShowTweens(sequence, duration ?? _showDuration, ease ?? _showEase);
    }

    public void Hide()
    {
        if (_hideEnabled)
            InvokeHideImmediately();
    }

    public void DOHide(Sequence sequence, float? duration = null, Ease? ease = null)
    {
        if (_hideEnabled)
            AddHideTweens(sequence, duration ?? _hideDuration, ease ?? _hideEase);
    }

    /// <summary>
    /// Subclasses use this to add their tweens. With NONE, the first tween meets a sequence of
    /// length 0 and is appended; once that has made it 0.5 seconds long, the next is joined. A
    /// tween of no length leaves the duration at 0, so the one after it is appended too.
    /// </summary>
    protected static Action<Sequence, Tween> GetTweenModeAction(Sequence sequence, EScreenAnimationMode mode) =>
        mode == EScreenAnimationMode.APPEND || (mode == EScreenAnimationMode.NONE && sequence.Duration == 0) ? s_append : s_join;

    protected abstract void InvokeShowImmediately();

    protected abstract void AddShowTweens(Sequence sequence, float duration, Ease ease);

    protected abstract void AddHideTweens(Sequence sequence, float duration, Ease ease);

    protected abstract void InvokeHideImmediately();
}
