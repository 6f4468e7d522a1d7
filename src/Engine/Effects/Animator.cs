namespace Tamsolt.Engine.Effects;

/// <summary>
/// Plays clips on its own transform, on game time, while it is enabled. A first clip that loops is the idle animation
/// and plays by itself.
/// </summary>
public sealed class Animator : Component
{
    private AnimationClip? _playing;
    private float _time;
    private int _nextEvent;

    public AnimationClip[] Clips { get; init; } = [];

    /// <summary>Plays the clip from its start.</summary>
    public void Play(string name) =>
        Begin(Array.Find(Clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip \"{name}\"."));

    protected internal override void OnAnimate()
    {
        if (_playing is null && Clips is [{ Loops: true } idle, ..])
            Begin(idle);
        if (_playing is not { } clip)
            return;

        _time += Time.Delta;
        clip.Pose(Transform, _time);
        while (_nextEvent < _playing.Events.Count && _playing.Events[_nextEvent].Time <= _time && _time > 0)
        {
            var value = _playing.Events[_nextEvent++].Value;
            SceneObject.Get<IAnimationEventReceiver>()?.OnAnimationEvent(value);
        }

        if (_time >= _playing.Duration)
            Begin(clip.Loops ? clip : null, clip.Loops ? _time % clip.Duration : 0);
    }

    private void Begin(AnimationClip? clip, float time = 0) => (_playing, _time, _nextEvent) = (clip, time, 0);
}
