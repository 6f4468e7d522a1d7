namespace Tamsolt.Project.Toolkit;

/// <summary>Relays the stop of the particle system on the same object.</summary>
public sealed class ParticleSystemInvoker : Component
{
    private ParticleSystem? _particleSystem;

    public event Action? onStopped;

    protected override void OnAuthoringValidate() =>
        _particleSystem ??= SceneObject.Get<ParticleSystem>() ?? throw new InvalidOperationException($"{this} needs particles.");

    protected override void OnParticlesStopped() => onStopped?.Invoke();
}
