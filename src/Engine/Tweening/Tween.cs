namespace Tamsolt.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself at the next tween step, so there is time to configure it or to put it into a
/// <see cref="Sequence"/>. It ends silently when its owner dies or, having none, with the scene in which it was made.
/// </summary>
[NotCloned]
public abstract class Tween
{
    /// <summary>The count of loops that never runs out.</summary>
    public const int Forever = -1;

    private readonly Scene? _scene;
    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _hasEnded;
    private bool _isKilled;

    private protected Tween(IDestroyable? owner)
    {
        Owner = owner;
        _scene = owner is null ? Runtime.Current.Scenes.Active : null;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of the delay and all loops.</summary>
    public float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Waiting, playing or paused: neither complete nor killed.</summary>
    public bool IsActive => !_hasEnded && IsAlive;

    public bool IsPaused { get; private set; }

    internal Sequence? Parent { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Completed { get; set; }

    private protected IDestroyable? Owner { get; }

    /// <summary>A callback has paused or killed this tween or a sequence around it.</summary>
    private protected bool IsInterrupted => IsPaused || !IsAlive || Parent?.IsInterrupted == true;

    private bool IsAlive => !_isKilled && (Owner?.IsAlive ?? _scene == Runtime.Current.Scenes.Active) && Parent?.IsAlive != false;

    public static Tween To(IDestroyable? owner, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(owner, get, (start, t) => set(float.Lerp(start, end, t)), duration);

    public static Tween To(IDestroyable? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(owner, get, (start, t) => set(Vector2.Lerp(start, end, t)), duration);

    public static Tween To(IDestroyable? owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(owner, get, (start, t) => set(Color.Lerp(start, end, t)), duration);

    /// <summary>Reports the eased progress, from 0 to 1.</summary>
    public static Tween Progress(IDestroyable? owner, float duration, Action<float> apply) =>
        To(owner, static () => 0f, apply, 1, duration);

    /// <summary>A timer.</summary>
    public static Tween After(IDestroyable? owner, float seconds, Action? callback) =>
        Progress(owner, seconds, static _ => { }).Then(callback);

    /// <summary>Called from a sequence's own callback, it holds the sequence at exactly that moment.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Puts back the start values and pauses there.</summary>
    public void Rewind()
    {
        if (!IsActive)
            return;

        Reset();
        Pause();
    }

    /// <summary>
    /// With <paramref name="complete"/> it first jumps to its end, running every callback on the way, unless it is endless.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && float.IsFinite(TotalDuration))
        {
            Resume();
            Advance(TotalDuration);
        }

        _isKilled = true;
    }

    internal void Step()
    {
        if (IsActive && !IsPaused && Parent is null)
            _elapsed = Advance(_elapsed + (IsUnscaled ? Time.UnscaledDelta : Time.Delta));
    }

    /// <summary>Plays on to a time that includes the delay. Returns the time reached: less if interrupted.</summary>
    internal double Advance(double time)
    {
        if (!IsActive || time < Delay)
            return time;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        while (true)
        {
            var loopStart = Delay + (double)_loop * Duration;
            var position = time >= TotalDuration ? Duration : (float)Math.Min(time - loopStart, Duration);
            if (RunsBackwards(_loop))
                Pose(Duration - position);
            else
                position = Play(position);

            if (IsInterrupted)
                return loopStart + position;
            if (position < Duration || !TryStartNextLoop())
                return time;
        }
    }

    /// <summary>Shows the values of a time already played, without callbacks.</summary>
    internal void PoseAt(float time)
    {
        if (!_hasBegun || !IsAlive)
            return;

        var played = Math.Max(0, time - Delay);
        var loop = time >= TotalDuration ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        var position = Math.Min(played - loop * Duration, Duration);
        Pose(RunsBackwards(loop) ? Duration - position : position);
    }

    internal void Reset()
    {
        if (_hasBegun && IsAlive)
            ReturnToStart();
        (_elapsed, _loop, _hasEnded) = (0, 0, false);
    }

    private protected virtual void Begin() { }

    /// <summary>Moves forward within a loop, and returns the position reached.</summary>
    private protected virtual float Play(float position)
    {
        Pose(position);
        return position;
    }

    private protected abstract void Pose(float position);

    private protected abstract void ReturnToStart();

    private bool RunsBackwards(int loop) => IsYoyo && loop % 2 == 1;

    private bool TryStartNextLoop()
    {
        if (_loop + 1 == Loops || Duration <= 0)
        {
            _hasEnded = true;
            Log.Guard(Completed);
            return false;
        }

        if (!RunsBackwards(++_loop))
            ReturnToStart();
        return true;
    }
}
