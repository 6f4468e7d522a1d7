/*
 * Counts freezes so that only the first Stop saves and zeroes the time scale and only the last
 * Play restores it. With Stop, Stop, Play, Play the count goes 1, 2, 1, 0, and time moves again at
 * the fourth call.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Freezes game time while something modal, such as an ad, is on screen. Freezes nest.</summary>
public class TimeScaleController : ContainerSingleton<TimeScaleController>, ITimeScaleController
{
    /// <summary>
    /// Read once, at construction, so the defaults are whatever the runtime had then.
    /// </summary>
    private readonly float _defaultTimeScale = Time.Scale;
    private readonly float _defaultFixedDeltaTime = Time.FixedDelta;
    private int _stopCount;
    private float _stopTimeScale = 1;

    public float GetDefaultTimeScale => _defaultTimeScale;

    public float GetDefaultFixedDeltaTime => _defaultFixedDeltaTime;

    public float GetTimeScale => Time.Scale;

    public float GetFixedDeltaTime => Time.FixedDelta;

    public void SetTimeScale(float value) => Time.Scale = value;

    public void SetFixedDeltaTime(float value) => Time.FixedDelta = value;

    public void Stop(bool force = false)
    {
        Log.Info($"TimeScaleController -> Stop -> _stopCount = {_stopCount}");
        if (_stopCount++ > 0)
            return;

        // Saved only at the first freeze; a nested one would save the zero.
        _stopTimeScale = GetTimeScale;
        SetTimeScale(0);
    }

    public void Play(bool force = false)
    {
        Log.Info($"TimeScaleController -> Play -> _stopCount = {_stopCount}");
        // Held at zero, so that a surplus Play doesn't cancel out a later Stop.
        _stopCount = Math.Max(0, _stopCount - 1);
        if (_stopCount == 0)
            SetTimeScale(_stopTimeScale);
    }
}
