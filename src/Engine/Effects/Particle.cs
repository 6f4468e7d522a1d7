namespace Tamsolt.Engine.Effects;

/// <summary>In the local space of its <see cref="ParticleSystem"/>.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    internal int SpriteIndex;
    internal int TintIndex;
}
