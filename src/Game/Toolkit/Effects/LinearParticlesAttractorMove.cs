/*
 * Moves a particle straight at the target: with a step of 0.1 and 100 units to go, it covers 10,
 * then 9.
 */
namespace Tamsolt.Project.Toolkit;

public sealed class LinearParticlesAttractorMove : BaseParticlesAttractorMove
{
    protected override void Move(ref Particle particle, Vector2 targetPosition, float step) =>
        particle.Position = Vector2.Lerp(particle.Position, targetPosition, step);
}
