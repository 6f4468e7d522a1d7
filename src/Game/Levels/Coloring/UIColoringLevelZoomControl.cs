namespace Tamsolt.Project.Levels;

/// <summary>
/// Zooms and pans its own transform within bounds. The room to pan grows with the zoom, from none at the smallest. A
/// picture at rest, before and after it is played, may lie below the smallest zoom (<see cref="RestZoom"/>), which the
/// fingers never take it back to: there it is centred too.
/// </summary>
public sealed partial class UIColoringLevelZoomControl : Component
{
    /// <summary>The share of the frame along each edge in which a point does not count as in sight.</summary>
    private const float InSight = 0.1f;

    private readonly Vector2 _minZooming;
    private readonly Vector2 _maxZooming;
    private readonly Vector2 _minPosition;
    private readonly Vector2 _maxPosition;
    private readonly float _scaleFactor = 1;
    private readonly float _restZoom = 1;
    private Sequence? _setZoomSequence;

    public event Action<Vector2>? onSetScaleCallback;

    /// <summary>0 at the smallest zoom, 1 at the largest.</summary>
    public event Action<float>? onSetScaleFactorCallback;

    public event Action<Vector2>? onSetPositionCallback;

    /// <summary>0 in the middle, 1 when panned all the way to one side.</summary>
    public event Action<float>? onSetPositionFactorCallback;

    public (Vector2 Min, Vector2 Max) Zooming { get => (_minZooming, _maxZooming); init => (_minZooming, _maxZooming) = value; }

    /// <summary>The bounds of the position at 2 above the smallest zoom.</summary>
    public (Vector2 Min, Vector2 Max) Panning
    {
        get => (_minPosition, _maxPosition);
        init => (_minPosition, _maxPosition) = value;
    }

    /// <summary>The zoom of a picture at rest, to which a restart and <see cref="DoResetZoomAndPosition"/> bring it.</summary>
    public float RestZoom { get => _restZoom; init => _restZoom = value; }

    /// <summary>The zoom gained for each canvas unit that the fingers spread.</summary>
    public float ScaleFactor { get => _scaleFactor; init => _scaleFactor = value; }

    public void Initialize(UIColoringLevelItemControl? inputScreen)
    {
        (onSetScaleCallback, onSetScaleFactorCallback, onSetPositionCallback, onSetPositionFactorCallback) =
            (null, null, null, null);
        Restart(false);
        _coloringLevelItemControl = inputScreen;
    }

    public void Restart(bool full)
    {
        _pointers.Clear();
        _setZoomSequence.SafeKill();
        IsZoomingIn = false;
        ResetZoom();
        ResetPosition();
    }

    /// <summary>True from a zoom to a larger scale by <see cref="DoSetZoomAndPosition"/> until fingers zoom or a restart.</summary>
    public bool IsZoomingIn { get; private set; }

    /// <summary>Fingers move nothing until it has ended.</summary>
    public void DoSetZoomAndPosition(float scale, float position, float duration, Action? callback)
    {
        _setZoomSequence.SafeKill();
        IsZoomingIn = scale > Transform.LocalScale.X;
        _setZoomSequence = new Sequence(this)
            .Append(DOSetZoom(scale, duration)).Join(DOSetPosition(position, duration)).Then(callback);
    }

    /// <summary>
    /// Pans, as far as the bounds allow, to bring this point of the screen to the middle of the frame, unless it lies well
    /// inside the part of the frame that the window shows already, or a zoom is under way, which ends in the middle.
    /// </summary>
    public void DoLookAt(Vector2 screen, float duration)
    {
        if (_setZoomSequence.IsSafeActive())
            return;

        var frame = Transform.Parent!.ScreenRect();
        var shown = Rect.Between(Vector2.Max(frame.Min, Vector2.Zero), Vector2.Min(frame.Max, Display.Size));
        var inset = shown.Size * InSight;
        if (Rect.Between(shown.Min + inset, shown.Max - inset).Contains(screen))
            return;

        var target = Transform.LocalPosition + ToParent(shown.Center) - ToParent(screen);
        _setZoomSequence.SafeKill();
        IsZoomingIn = false;
        _setZoomSequence = new Sequence(this).Append(Tween.To(this, () => Transform.LocalPosition, SetPosition, target, duration));
    }

    public void DoResetZoomAndPosition(float duration, Action? callback) =>
        DoSetZoomAndPosition(_restZoom, 0, duration, callback);

    private static float Share(float part, float whole) => whole == 0 ? 0 : Math.Abs(part / whole);

    private void ResetZoom() => SetScale(new Vector2(_restZoom));

    private void ResetPosition() => SetPosition(Vector2.Zero);

    private Tween DOSetZoom(float finishValue, float duration) =>
        Tween.To(this, () => Transform.LocalScale, SetScale, new Vector2(finishValue), duration);

    private Tween DOSetPosition(float finishValue, float duration) =>
        Tween.To(this, () => Transform.LocalPosition, SetPosition, new Vector2(finishValue), duration);

    /// <summary>The rest zoom counts as the smallest.</summary>
    private void SetScale(Vector2 value) => SetScale(value, Vector2.Min(_minZooming, new Vector2(_restZoom)));

    /// <summary>Fingers keep it within the bounds.</summary>
    private void SetFingersScale(Vector2 value)
    {
        IsZoomingIn = false;
        SetScale(value, _minZooming);
    }

    private void SetScale(Vector2 value, Vector2 smallest)
    {
        var scale = Transform.LocalScale = Vector2.Clamp(value, smallest, _maxZooming);
        onSetScaleCallback?.Invoke(scale);
        onSetScaleFactorCallback?.Invoke(Share(Math.Max(0, scale.X - _minZooming.X), _maxZooming.X - _minZooming.X));
    }

    private void SetPosition(Vector2 value)
    {
        var room = Vector2.Max(Vector2.Zero, Transform.LocalScale - _minZooming) / 2;
        var position = Transform.LocalPosition = Vector2.Clamp(value, _minPosition * room, _maxPosition * room);
        onSetPositionCallback?.Invoke(position);
        onSetPositionFactorCallback?.Invoke(Share(position.X, _maxPosition.X * room.X));
    }
}
