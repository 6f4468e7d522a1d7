namespace Tamsolt.Engine.Effects;

/// <summary>Hears the events of the <see cref="Animator"/> on the same object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(object value);
}
