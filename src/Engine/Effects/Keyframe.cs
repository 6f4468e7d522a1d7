namespace Tamsolt.Engine.Effects;

/// <summary>A value at a time in seconds. The ease shapes the way to it from the keyframe before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine);
