/*
 * Pulls live particles towards a target while the system emits them. Play sets the target, the
 * mover and the callback, then starts the system; OnFrame or OnFixedStep, whichever _updateType
 * names, then moves the particles. When the system has stopped, ParticleSystemInvoker leads to
 * OnStopped, which calls the callback and then raises onComplete.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Flies the particles of the system on the same object to a target.</summary>
public sealed class ParticlesAttractor : Component
{
    private ParticleSystem _particleSystem = null!;
    private ParticleSystemInvoker _particleSystemInvoker = null!;
    private EUpdateType _updateType;
    private float _moveSpeed = 1;
    private Transform? _targetPoint;
    private BaseParticlesAttractorMove? _attractorMove;
    /// <summary>
    /// Holds a single callback: a Play during a flight replaces it, even with null. ParticlesFlight
    /// therefore gathers its callers itself.
    /// </summary>
    private Action? _finishCallback;

    public event Action? onComplete;

    public enum EUpdateType
    {
        UPDATE = 0,
        FIXED_UPDATE = 1,
    }

    public enum EMoveType
    {
        LINEAR = 0,
        SPHERICAL = 1,
    }

    public EUpdateType UpdateType { init => _updateType = value; }

    /// <summary>At 5, a particle covers all but a hundredth of its way within its lifetime.</summary>
    public float MoveSpeed { init => _moveSpeed = value; }

    /// <summary>Emits <paramref name="count"/> particles a second, and calls back when the last has gone.</summary>
    public void Play(int count, Transform targetPoint, EMoveType moveType, Action? callback = null)
    {
        (_targetPoint, _finishCallback) = (targetPoint, callback);
        // An unlisted value keeps the mover of the last Play; if there was none, the particles fly
        // without being pulled.
        _attractorMove = moveType switch
        {
            EMoveType.LINEAR => new LinearParticlesAttractorMove(),
            EMoveType.SPHERICAL => new SphericalParticlesAttractorMove(),
            _ => _attractorMove,
        };
        _particleSystem.EmissionRate = count;
        _particleSystem.Play();
    }

    public void Stop() => _particleSystem.Stop();

    protected override void OnAuthoringValidate()
    {
        // The invoker is added if it is missing, since without it the end of a flight would go
        // unheard.
        _particleSystemInvoker = SceneObject.Get<ParticleSystemInvoker>() ?? SceneObject.Add<ParticleSystemInvoker>();
        _particleSystem = SceneObject.Get<ParticleSystem>()!;
    }

    protected override void OnCreate() => _particleSystemInvoker.onStopped += OnStopped;

    protected override void OnFrame()
    {
        if (_updateType == EUpdateType.UPDATE)
            Move(Time.Delta);
    }

    protected override void OnFixedStep()
    {
        if (_updateType == EUpdateType.FIXED_UPDATE)
            Move(Time.FixedDelta);
    }

    private void Move(float deltaTime)
    {
        // The target may be destroyed during a flight; the particles are then no longer pulled,
        // and the end still comes through OnStopped.
        if (!_targetPoint.Exists())
            return;

        // The share of the remaining way for this tick: speed 5, a lifetime of 2 seconds and a
        // tick of 0.02 give 0.05. Dividing by the lifetime makes short-lived particles hurry.
        var step = _moveSpeed / _particleSystem.Lifetime * deltaTime;
        // The target is turned into this object's local space, in which the movers compare it with
        // the particle positions.
        _attractorMove?.Move(_particleSystem.Particles, Transform.ToLocal(_targetPoint.Position), step);
    }

    /// <summary>
    /// The callback is taken out of its field before it is called, so it runs once, and one that
    /// calls Play again does not lose the new callback.
    /// </summary>
    private void OnStopped()
    {
        (var callback, _finishCallback) = (_finishCallback, null);
        callback?.Invoke();
        onComplete?.Invoke();
    }
}
