using System.Runtime.CompilerServices;

namespace Tamsolt.Playtest;

public sealed partial class Player
{
    public const float FrameTime = 1f / 60;

    /// <summary>The virtual seconds that a player waits for something before giving up.</summary>
    public const float Patience = 20;

    /// <summary>Nothing but the game's own frame runs between this and <see cref="FrameEnded"/>.</summary>
    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    /// <summary>The time of all frames so far, across restarts and without jumps of the clock.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Runs frames. Work on other threads ends before each, so that a run never depends on who was faster.</summary>
    public Player Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Jobs.WaitForAll();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameBeginning?.Invoke();
            Runtime.Frame(FrameTime);
            FrameEnded?.Invoke();
            SecondsPlayed += FrameTime;
        }

        return this;
    }

    public Player Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public Player WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what.Replace("() => ", "")}");

    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var framesLeft = (int)(seconds / FrameTime); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;

            DismissInterruption();
            Frames();
        }

        return true;
    }

    /// <summary>Lets time pass between two frames, as when the computer sleeps. A negative span sets its date back.</summary>
    public Player JumpClock(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            Clock.ShiftDate(span);
        else
            Clock.Advance(span);
        return Frames();
    }
}
