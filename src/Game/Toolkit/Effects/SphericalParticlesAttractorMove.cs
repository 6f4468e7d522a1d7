namespace Tamsolt.Project.Toolkit;

/// <summary>Swings round the emitter: the angle and the distance each close in on the target's.</summary>
public sealed class SphericalParticlesAttractorMove : BaseParticlesAttractorMove
{
    protected override void Move(ref Particle particle, Vector2 targetPosition, float step)
    {
        var from = MathF.Atan2(particle.Position.Y, particle.Position.X);
        var turn = MathF.IEEERemainder(MathF.Atan2(targetPosition.Y, targetPosition.X) - from, MathF.Tau);
        var (sin, cos) = MathF.SinCos(from + turn * step);
        particle.Position = new Vector2(cos, sin) * float.Lerp(particle.Position.Length(), targetPosition.Length(), step);
    }
}
