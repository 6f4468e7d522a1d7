/*
 * Pins down how Tween and Sequence behave as time passes: start values, delays, loops, kills,
 * pauses, dead targets, errors and allocations. The tests turn or scale one shared box, mostly
 * through Turn, and collect callbacks through Note in _heard, so that one comparison covers both
 * which callbacks ran and their order. Time passes only where a test calls Seconds, Frames or
 * Runtime.Frame.
 */
namespace Tamsolt.Tests;

public sealed class TweenTests : RuntimeTest
{
    private readonly List<string> _heard = [];
    private readonly Transform _box;

    public TweenTests() => _box = NewObject().Transform;

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_and_eases_out()
    {
        var tween = Turn(200, 1).WithDelay(0.5f).Then(Note("done"));
        Seconds(0.25f);
        // Changed during the delay, so a start value read at creation would be 0 instead of 100.
        _box.LocalRotation = 100;

        Seconds(0.75f);
        // After 1 s in all, the tween is halfway through its own second. Easing out gives 1 - 0.5
        // * 0.5 = 0.75 of the way from 100 to 200, so 175; a linear ease would give 150.
        Assert.Equal(175, _box.LocalRotation, 0.01f);
        Seconds(2);
        Assert.Equal(200, _box.LocalRotation);
        Assert.Equal(["done"], _heard);
        Assert.False(tween.SafeKill());
    }

    [Fact]
    public void Only_unscaled_tweens_play_in_frozen_time()
    {
        Time.Scale = 0;
        Tween.After(_box, 0.1f, Note("scaled"));
        new Sequence(_box).AppendInterval(0.1f).AppendCallback(Note("unscaled")).Unscaled();
        Seconds(1);
        Assert.Equal(["unscaled"], _heard);
    }

    /// <summary>
    /// Completing jumps to the end value and runs the callbacks inside the sequence before its own.
    /// A plain kill leaves the box at 0 and calls nothing, not even in the two seconds that follow.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 30, "inner done")]
    public void Killing_calls_back_only_when_asked_to_complete(bool complete, float angle, string heard)
    {
        var sequence = new Sequence(_box).Append(Turn(30, 1)).AppendCallback(Note("inner")).Then(Note("done"));
        Assert.True(sequence.SafeKill(complete));
        Seconds(2);
        Assert.Equal((angle, heard), (_box.LocalRotation, string.Join(' ', _heard)));
    }

    [Fact]
    public void A_long_frame_keeps_the_order_and_the_start_values_of_a_sequence()
    {
        new Sequence(_box)
            .Append(Turn(10, 0.01f))
            .Join(Tween.After(_box, 0.03f, Note("joined")))
            .AppendCallback(() => _heard.Add($"at {_box.LocalRotation}"))
            .Append(Turn(20, 0.14f).WithEase(Ease.Linear))
            .InsertCallback(0.02f, Note("inserted"));
        // One frame spans several steps. The joined 0.03 s stretch the first step, so the second
        // turn begins at 0.03 and has played 0.07 of its 0.14 s: halfway from 10 to 20. It has to
        // start from the 10 that the first turn ends on, within the same frame.
        Runtime.Frame(0.1f);
        Assert.Equal(["inserted", "joined", "at 10"], _heard);
        Assert.Equal(15, _box.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_sequence_paused_by_its_own_callback_holds_that_moment()
    {
        var sequence = new Sequence(_box).Append(Turn(90, 0.5f)).WithDelay(0.205f).Then(Note("done"));
        // The pause falls inside a frame, as the delay is 0.205 s. What is left of that frame must
        // not move the box, and after resuming the full 0.5 s must remain: nothing is heard at
        // 0.45 s, the end by 0.55 s. A repeated delay would come too late for that.
        sequence.InsertCallback(0, sequence.Pause);
        Seconds(2);
        Assert.Equal(0, _box.LocalRotation);

        sequence.Resume();
        Seconds(0.45f);
        Assert.Empty(_heard);
        Seconds(0.1f);
        Assert.Equal(["done"], _heard);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = new Sequence(_box).Then(Note("done"));
        // Both callbacks sit at the same moment, so the kill has to stop the rest of a step that
        // is already running, the completion included.
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(Note("later"));
        Frames(2);
        Assert.Empty(_heard);
    }

    [Fact]
    public void An_empty_sequence_completes_at_the_next_step()
    {
        // Callbacks added by Then add up and run in order. The sequence created inside the first
        // one must wait for the next step instead of completing in the step that created it.
        new Sequence(null).Then(() => new Sequence(null).Then(Note("second"))).Then(Note("first"));
        Frames();
        Assert.Equal(["first"], _heard);
        Frames();
        Assert.Equal(["first", "second"], _heard);
    }

    /// <summary>
    /// The box turns 20 degrees a second, and a pass lasts 1 s. At 1.25 s a repeat is 0.25 s into
    /// its second pass, at 5, while a yoyo is on its way back from 20, at 15. The third yoyo pass
    /// runs forward again, so it ends at 20.
    /// </summary>
    [Theory]
    [InlineData(false, 1.25f, 5)]
    [InlineData(true, 1.25f, 15)]
    [InlineData(true, 1.75f, 5)]
    [InlineData(true, 2.25f, 5)]
    [InlineData(true, 9, 20)]
    public void A_looping_sequence_restarts_or_turns_round(bool yoyo, float seconds, float angle)
    {
        var sequence = new Sequence(_box)
            .Append(Turn(10, 0.5f).WithEase(Ease.Linear))
            .Append(Turn(20, 0.5f).WithEase(Ease.Linear));
        _ = yoyo ? sequence.Yoyo(3) : sequence.Repeat(3);
        Seconds(seconds);
        Assert.Equal(angle, _box.LocalRotation, 0.01f);
    }

    [Fact]
    public void Rewinding_and_punching_end_on_the_start_value()
    {
        _box.LocalRotation = 7;
        _box.PunchRotation(15, 0.5f);
        var pulse = _box.TweenScale(2, 1).Yoyo();
        Frames(2);
        Assert.True(_box.LocalRotation > 15);

        // Rewinding also stops the pulse: had it played on, the scale would be near 2 a second
        // later.
        pulse.Rewind();
        Seconds(1);
        Assert.Equal((7, Vector2.One), (_box.LocalRotation, _box.LocalScale));
    }

    [Fact]
    public void A_dead_target_ends_its_tweens_silently_but_not_another_owners_sequence()
    {
        _box.TweenScale(2, 0.5f).Then(Note("tween"));
        new Sequence(_box).AppendInterval(0.5f).Then(Note("own"));
        // This sequence belongs to another object, though its child tween turns the box. When the
        // box dies the child ends without its callback, but the sequence plays on and completes.
        new Sequence(NewObject()).Append(Turn(9, 0.5f).Then(Note("child"))).Then(Note("other"));
        Frames(2);
        _box.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal(["other"], _heard);
    }

    [Fact]
    public void A_throwing_tween_is_logged_once_and_stops_no_other()
    {
        var broken = Tween.Progress(_box, 1, _ => throw new InvalidOperationException("Boom"));
        Tween.After(_box, 0, Note("next"));
        Frames();
        ExpectError("Boom");
        // The tween is dropped when it throws, so it cannot log again in later frames.
        Assert.False(broken.IsActive);
        Assert.Equal(["next"], _heard);
    }

    [Fact]
    public void Every_ease_runs_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A linear ease moves 0.001 per step, so the limit of 0.02 leaves room for steep eases
            // but catches a break in the curve.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        _box.SceneObject.SetActive(false);
        // The tweens and their closures are made before the measurement, so only the frames that
        // play them count.
        _box.TweenScale(2, 0.3f).Yoyo();
        new Sequence(_box).Append(Turn(9, 0.1f)).AppendCallback(() => { })
            .Join(_box.PunchScale(1, 0.2f)).Repeat();
        Assert.Equal(0, AllocatedBySteadyFrames());
    }

    private Action Note(string text) => () => _heard.Add(text);

    /// <summary>
    /// The getter lets the tween read its start value when it begins, which the tests on delays and
    /// sequences rely on.
    /// </summary>
    private Tween Turn(float degrees, float duration) =>
        Tween.To(_box, () => _box.LocalRotation, value => _box.LocalRotation = value, degrees, duration);
}
