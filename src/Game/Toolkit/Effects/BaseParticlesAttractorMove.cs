namespace Tamsolt.Project.Toolkit;

public abstract class BaseParticlesAttractorMove
{
    /// <summary>Moves each particle the share <paramref name="step"/> of its remaining way.</summary>
    public void Move(Span<Particle> particles, Vector2 targetPosition, float step)
    {
        foreach (ref var particle in particles)
            Move(ref particle, targetPosition, step);
    }

    protected abstract void Move(ref Particle particle, Vector2 targetPosition, float step);
}
