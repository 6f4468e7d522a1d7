/*
 * Runs small animated scenes and counts the bytes that their frames allocate on the test's thread.
 * Each case builds its scene on the shared canvas and returns what to do before every frame, so
 * that the setup and the delegate itself are paid for before counting starts. The cases are picked
 * by name, and a name in the list needs its arm in the switch.
 */
namespace Tamsolt.Tests;

/// <summary>Frames that only animate or follow a finger make no garbage, whatever moves in them.</summary>
public sealed class SteadyFrameTests : RuntimeTest
{
    private readonly Canvas _canvas;

    public SteadyFrameTests()
    {
        Window.IsVisible = true;
        _canvas = NewObject().Add<Canvas>();
    }

    public static TheoryData<string> Cases => [
        "a counting label", "a label counting in percent", "taps and drags", "showing and hiding", "a growing stroke",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Allocate_nothing(string what)
    {
        Action<int> eachFrame = what switch
        {
            "a counting label" => Counting(pattern: null, 100_000),
            "a label counting in percent" => Counting(pattern: "P0", 1f),
            "taps and drags" => TapsAndDrags(),
            "showing and hiding" => ShowingAndHiding(),
            "a growing stroke" => GrowingStroke(),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };
        Assert.Equal(0, Allocated(eachFrame));
    }

    /// <summary>Bytes allocated by a second of frames, after another to warm up.</summary>
    private long Allocated(Action<int> eachFrame)
    {
        // The frame numbers run on from the warm-up into the measured second, so a case continues
        // its motion instead of starting over.
        for (var frame = 0; frame < 60; frame++)
            Step(frame);

        // This counter only grows, whether or not garbage is collected meanwhile, so the
        // difference is all that the thread allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 60; frame < 120; frame++)
            Step(frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;

        // Called directly and not made into a delegate, it keeps its captures in a struct and adds
        // no bytes to the count.
        void Step(int frame)
        {
            eachFrame(frame);
            Runtime.Frame(FrameTime);
        }
    }

    /// <summary>
    /// Without a pattern the label counts in whole numbers, otherwise in floats formatted by it.
    /// The count moves by itself as frames run, so nothing is left to do for each frame.
    /// </summary>
    private Action<int> Counting(string? pattern, float to)
    {
        var label = _canvas.Transform.Label(Theme.Title, "0");
        if (pattern is null)
            label.DONumber(0, (int)to, 10);
        else
            label.DONumber(0f, to, 10, pattern);
        return _ => { };
    }

    private Action<int> TapsAndDrags()
    {
        var chip = _canvas.Transform.Chip(800, 800, Theme.Sky);
        chip.RaycastTarget = true;
        var center = Window.Size / 2;
        return frame =>
        {
            // A gesture takes four frames: press at the center, move to 20 and 40 beside it,
            // release at 60. Frame 60 presses and frame 119 releases, so the measured second holds
            // 15 whole gestures.
            var at = center + new Vector2(frame % 4 * 20, 0);
            if (frame % 4 == 0)
                Runtime.Input.Press(InputSystem.MousePointerId, at);
            else if (frame % 4 == 3)
                Runtime.Input.Release(InputSystem.MousePointerId, at);
            else
                Runtime.Input.Move(InputSystem.MousePointerId, at);
        };
    }

    private Action<int> ShowingAndHiding()
    {
        var chip = _canvas.Transform.Chip(200, 200, Theme.Coral);
        chip.Transform.Chip(100, 100, Theme.Sky);
        // Each frame flips the state, as even ones show the chip and odd ones hide it, and the
        // nested chip goes along with its parent.
        return frame => chip.SceneObject.SetActive(frame % 2 == 0);
    }

    private Action<int> GrowingStroke()
    {
        var line = new UIPolylineGraphic
        {
            LineThickness = 20,
            RimThickness = 6,
            LineCaps = true,
            LineJoins = UIPolylineGraphic.JoinType.Smooth,
        };
        _canvas.Transform.AddChild("Stroke").Stretch().AddChild(line);
        // The stroke has 60 points when counting starts and 120 when it ends, so it must take in
        // the second half without allocating.
        return frame => line.AddPoint(new Vector2(40 + frame * 4, 300 + 200 * MathF.Sin(frame / 9f)));
    }
}
