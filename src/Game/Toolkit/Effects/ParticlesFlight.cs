namespace Tamsolt.Project.Toolkit;

/// <summary>
/// Flies the particles of an attractor from a point to a target, and says when they have landed. A flight that joins one
/// under way lands with it, and every caller hears of the landing once.
/// </summary>
/// <param name="panel">Active only while particles fly: the attractor's object or one above it.</param>
public sealed class ParticlesFlight(SceneObject panel, ParticlesAttractor attractor, Transform target)
{
    private Action? _onLanded;

    public void Play(int count, Vector2 fromPosition, Action? callback)
    {
        _onLanded += callback;
        panel.SetActive(true);
        attractor.Transform.Position = fromPosition;
        attractor.SceneObject.SetActive(true);
        attractor.Play(count, target, ParticlesAttractor.EMoveType.LINEAR, Land);
    }

    /// <summary>Ends the flight, at once if it is still under way: the particles go, and their callers hear of it.</summary>
    public void Land()
    {
        attractor.SceneObject.SetActive(false);
        panel.SetActive(false);
        (var callback, _onLanded) = (_onLanded, null);
        callback?.Invoke();
    }
}
