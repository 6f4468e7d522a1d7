namespace Tamsolt.Project.Toolkit;

public interface ITimeScaleController
{
    float GetDefaultTimeScale { get; }

    float GetDefaultFixedDeltaTime { get; }

    float GetTimeScale { get; }

    float GetFixedDeltaTime { get; }

    void SetTimeScale(float value);

    void SetFixedDeltaTime(float value);

    /// <summary>
    /// Freezes game time until every freeze has had its <see cref="Play"/>; <paramref name="force"/> changes nothing.
    /// </summary>
    void Stop(bool force = false);

    void Play(bool force = false);
}
