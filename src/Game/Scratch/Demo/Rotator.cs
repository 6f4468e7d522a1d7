/*
 * Turns its transform every frame by speed times frame time, wrapping within a full turn so the
 * angle never grows large.
 */
namespace Tamsolt.Project.Scratch;

public sealed class Rotator : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotationSpeed { get; init; } = 360;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + rotationSpeed * Time.Delta) % 360;
}
