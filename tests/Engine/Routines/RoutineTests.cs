/*
 * Tests when routines advance, pause and end. They share one endless routine that counts a step
 * and then waits, so the count is one more than the number of waits that are over. xUnit makes a
 * new instance for each test, so the count starts at zero.
 */
namespace Tamsolt.Tests;

public sealed class RoutineTests : RuntimeTest
{
    private int _steps;

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_its_seconds_stand_still_with_game_time()
    {
        NewObject().Add<Runner>().StartRoutine(Count(() => Wait.Seconds(1)));
        Assert.Equal(1, _steps);

        Time.Scale = 0;
        Seconds(3);
        Time.Scale = 1;
        // Only game time counts: 0.9 seconds leave the wait of one second unfinished, and 0.2 more
        // bring it to 1.1.
        Seconds(0.9f);
        Assert.Equal(1, _steps);
        Seconds(0.2f);
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void Disabling_the_component_keeps_a_routine_but_deactivating_an_ancestor_ends_it_for_good()
    {
        var root = NewObject();
        var runner = root.AddChild("Child").Add<Runner>();
        runner.StartRoutine(Count(() => Wait.Frame));
        runner.Enabled = false;
        Frames(2);
        // One step at the start and one for each of the two frames.
        Assert.Equal(3, _steps);

        root.SetActive(false);
        root.SetActive(true);
        Frames(2);
        Assert.Equal(3, _steps);
    }

    [Fact]
    public void A_stalled_frame_counts_as_a_tenth_of_a_second()
    {
        Runtime.Frame(5);
        Assert.Equal(0.1f, Time.Delta);
    }

    [Fact]
    public void Running_routines_allocate_nothing()
    {
        var runner = NewObject().Add<Runner>();
        runner.StartRoutine(Count(() => Wait.Seconds(0.05f)));
        runner.StartRoutine(Count(() => Wait.EndOfFrame));
        Assert.Equal(0, AllocatedBySteadyFrames());
    }

    /// <summary>
    /// Asks for a new wait on every round, since the delegate is called again each time.
    /// </summary>
    private IEnumerator<Wait> Count(Func<Wait> wait)
    {
        while (true)
        {
            _steps++;
            yield return wait();
        }
    }

    private sealed class Runner : Component;
}
