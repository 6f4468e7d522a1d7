/*
 * TryToScrollToSelection drops a request unless the component is active and the item lies under
 * its object. ScrollToSelection then measures how far the item sticks out of the viewport,
 * converts that to a content position, and either jumps there or starts a routine that moves a
 * step each frame. A new request stops the running routine first, so two scrolls never pull at the
 * content together. OnCreate has to run before any request, because it sets the transforms that
 * the rest reads.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Scrolls a list just far enough to bring one of its items into view.</summary>
public sealed class UIScrollToItem(
    ScrollView? scrollView = null,
    UIScrollToItem.Axis axes = UIScrollToItem.Axis.ANY,
    UIScrollToItem.ScrollMethod method = UIScrollToItem.ScrollMethod.MOVE_TOWARDS,
    UIScrollToItem.MouseButton cancelButtons = UIScrollToItem.MouseButton.ANY,
    params Key[] cancelKeys) : Component
{
    private readonly Axis _scrollAxes = axes;
    private readonly ScrollMethod _usedScrollMethod = method;
    private readonly float _scrollSpeed = 50;
    private readonly float _endOfListJumpScrollSpeed = 150;
    private readonly float _jumpOffsetThreshold = 1;
    private readonly MouseButton _cancelScrollMouseButtons = cancelButtons;
    private readonly Key[] _cancelScrollKeys = cancelKeys;
    private ScrollView? _targetScrollRect = scrollView;
    private Transform _viewportRectTransform = null!;
    private Transform _scrollRectContentTransform = null!;
    private Routine? _animationRoutine;

    [Flags]
    public enum Axis
    {
        NONE = 0,
        HORIZONTAL = 1,
        VERTICAL = 16,
        ANY = HORIZONTAL | VERTICAL,
    }

    public enum ScrollMethod
    {
        MOVE_TOWARDS,
        LERP,
    }

    /// <summary>Only a single button interrupts a scroll; a combination never does.</summary>
    [Flags]
    public enum MouseButton
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 16,
        MIDDLE = 256,
        ANY = LEFT | RIGHT | MIDDLE,
    }

    /// <summary>Does nothing for an item outside this object. The <paramref name="offset"/> is not applied.</summary>
    public void TryToScrollToSelection(Transform? item, Vector2 offset, bool animated, Action? callback)
    {
        if (IsActiveAndEnabled && item.Exists() && item.IsChildOf(Transform))
            ScrollToSelection(item, animated, callback);
    }

    protected override void OnAuthoringValidate() => Reset();

    protected override void OnCreate()
    {
        _targetScrollRect ??= SceneObject.Get<ScrollView>();
        if (_targetScrollRect is null)
        {
            Log.Error($"UIScrollToItem -> OnCreate -> no scroll view is assigned to {SceneObject}");
            // Once disabled, the component ignores requests, so the transforms left unset here are
            // not read.
            Enabled = false;
            return;
        }

        (_viewportRectTransform, _scrollRectContentTransform) = (_targetScrollRect.Transform, _targetScrollRect.Content);
    }

    /// <summary>
    /// A view given to the constructor is kept; failing that, one among the parents is preferred to
    /// one among the children.
    /// </summary>
    private void Reset() =>
        _targetScrollRect ??= SceneObject.GetInParents<ScrollView>() ?? SceneObject.GetInChildren<ScrollView>().FirstOrDefault();

    private void ScrollToSelection(Transform item, bool animated, Action? callback)
    {
        var (view, box) = (_viewportRectTransform.ScreenRect(), item.ScreenRect());
        // Zero on an axis where the item is fully in view. With a view from 0 to 800 and an item
        // from -30 to 70, the result is -30.
        var pixels = Vector2.Min(box.Min - view.Min, Vector2.Zero) + Vector2.Max(box.Max - view.Max, Vector2.Zero);
        var screens = Vector2.Abs(pixels) / Display.Size;
        // Measured in whole screens: an overhang of half a screen scrolls at the normal speed, one
        // of a full screen or more at the faster one.
        var speed = Math.Max(screens.X, screens.Y) >= _jumpOffsetThreshold ? _endOfListJumpScrollSpeed : _scrollSpeed;
        // The ratio turns screen pixels into the viewport's own units: if 400 units cover 800
        // pixels, an overhang of -30 becomes -15. Subtracting it moves the content 15 units the
        // other way, which brings the item in.
        var target = _scrollRectContentTransform.LocalPosition - pixels * _viewportRectTransform.Size / view.Size;

        // A scroll that is replaced here ends without its callback, unlike one that a key
        // interrupts.
        _animationRoutine?.Stop();
        _targetScrollRect?.StopMovement();
        if (animated)
        {
            // The speed is scaled by the display's size in inches: 1000 by 2000 pixels at 200 dots
            // an inch is 5 by 10, so a speed of 50 becomes 250 by 500 a second.
            _animationRoutine = StartRoutine(ScrollRoutine(target, Display.Size / Display.Dpi * speed, callback));
            return;
        }

        SetPosition(target);
        callback?.Invoke();
    }

    private IEnumerator<Wait> ScrollRoutine(Vector2 target, Vector2 speed, Action? callback)
    {
        const float CloseEnough = 0.01f;
        // Tracked apart from the content, because SetPosition leaves a disabled axis where it is.
        // Measured from the content itself, the distance on that axis would never shrink and the
        // loop would not end.
        var position = _scrollRectContentTransform.LocalPosition;
        while (Vector2.Distance(position, target) > CloseEnough && !IsInterrupted())
        {
            var step = speed * Time.UnscaledDelta;
            // LERP takes the step as a share of the remaining distance, capped at 1 so that it
            // cannot overshoot. MOVE_TOWARDS takes it as a length for each axis: with a step of 5,
            // a distance of 12 is covered as 5, 5 and 2.
            position += _usedScrollMethod == ScrollMethod.LERP
                ? (target - position) * Vector2.Min(step, Vector2.One)
                : Vector2.Clamp(target - position, -step, step);
            SetPosition(position);
            yield return Wait.Frame;
        }

        // Reached on arrival and after an interruption alike, so the callback does not prove that
        // the item is in view.
        callback?.Invoke();
    }

    private void SetPosition(Vector2 position)
    {
        var current = _scrollRectContentTransform.LocalPosition;
        _scrollRectContentTransform.LocalPosition = new Vector2(
            _scrollAxes.HasFlag(Axis.HORIZONTAL) ? position.X : current.X,
            _scrollAxes.HasFlag(Axis.VERTICAL) ? position.Y : current.Y);
    }

    private bool IsInterrupted() => Array.Exists(_cancelScrollKeys, WasPressed) || _cancelScrollMouseButtons switch
    {
        MouseButton.LEFT => WasPressed(Key.MouseLeft),
        MouseButton.RIGHT => WasPressed(Key.MouseRight),
        MouseButton.MIDDLE => WasPressed(Key.MouseMiddle),
        _ => false,
    };

    private static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);
}
