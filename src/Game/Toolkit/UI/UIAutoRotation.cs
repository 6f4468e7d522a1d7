namespace Tamsolt.Project.Toolkit;

/// <summary>Turns its object forever.</summary>
/// <param name="force">Counter-clockwise degrees a second.</param>
/// <param name="speed">A factor on the force.</param>
public sealed class UIAutoRotation(float force = 0, float speed = 1) : Component
{
    private readonly float _force = force;
    private readonly float _speed = speed;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + _force * _speed * Time.Delta) % 360;
}
