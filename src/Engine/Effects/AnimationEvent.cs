namespace Tamsolt.Engine.Effects;

/// <summary>A string, int or float that a clip announces at a time in seconds.</summary>
public readonly record struct AnimationEvent(float Time, object Value);
