namespace Tamsolt.Engine.Scenes;

/// <summary>
/// A piece of behavior on a <see cref="Scenes.SceneObject"/>. An exception in a callback is logged, and the frame goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _wasActive;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive => SceneObject is { IsAlive: true };

    /// <summary>A disabled component gets no frame callbacks and no pointer events. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;

            _enabled = value;
            SceneObject?.MarkChanged();
            AnnounceActivity();
        }
    }

    public bool IsActiveAndEnabled => _isCreated && _enabled && SceneObject.ActiveInHierarchy;

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Runs <paramref name="routine"/> to its first wait. It ends for good when the scene object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => Runtime.Current.Routines.Start(this, routine);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void Create()
    {
        if (_isCreated || !IsAlive)
            return;

        _isCreated = true;
        Runtime.Current.Components.Add(this);
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void AnnounceActivity()
    {
        if (_wasActive == IsActiveAndEnabled)
            return;

        _wasActive = !_wasActive;
        if (_wasActive && !HasStarted)
            Runtime.Current.Components.QueueFirstFrame(this);
        Log.Guard(
            this, _wasActive ? static component => component.OnBecameActive() : static component => component.OnBecameInactive());
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    /// <summary>
    /// Builds the component's children and fills its authored fields, as it is added. A clone copies the result instead.
    /// </summary>
    protected internal virtual void BuildLayout() { }

    /// <summary>Follows <see cref="BuildLayout"/>: caches the references that can be found on the object itself.</summary>
    protected internal virtual void OnAuthoringValidate() { }

    /// <summary>Once, after injection, when the object is first active. Children come before their parent.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnBecameActive() { }

    protected internal virtual void OnBecameInactive() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>The step of animations and particles: after routines and tweens, before <see cref="OnLateFrame"/>.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Before drawing, in frames in which something changed. Children come before their parent.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnImmediateGui() { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>A particle system on the same object has lost its last particle.</summary>
    protected internal virtual void OnParticlesStopped() { }

    /// <summary>At the end of the frame in which the object was destroyed, whether or not it was ever active.</summary>
    protected internal virtual void OnTeardown() { }
}
