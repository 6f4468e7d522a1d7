/*
 * Feeds hand-made drawings to a Recognizer and checks the chosen pattern, its score and the time
 * taken. Most tests call Recognize and read the answer at once. The asynchronous one hangs the
 * recognizer on a scene object and runs frames before it reads the callback's result. Worker
 * faults are expected in the log, not as exceptions in the caller.
 */
using Microsoft.Extensions.Time.Testing;
using Vantrel;
using static Tamsolt.Tests.Figures;

namespace Tamsolt.Tests;

public sealed class RecognizerTests : RuntimeTest
{
    [Fact]
    public void Size_place_direction_and_the_start_of_a_loop_do_not_matter()
    {
        var recognizer = new Recognizer { patterns = [Pattern("zigzag", Zigzag), Pattern("triangle", Triangle, closed: true)] };

        var zigzag =
            recognizer.Recognize(GestureData.OfLine(Zigzag.Reverse().Select(point => point * 3 + new Vector2(500))), true);
        // The loop starts halfway along the base, runs the other way round and returns to its
        // start as an open line, while the pattern is closed and starts at a corner.
        var triangle = recognizer.Recognize(Strokes([new(50, 0), Triangle[0], Triangle[2], Triangle[1], new(50, 0)]), true);

        Assert.Equal(("zigzag", "triangle"), (zigzag.gesture?.id, triangle.gesture?.id));
        Assert.Equal(1, zigzag.score.score, 0.001f);
        Assert.InRange(triangle.score.score, 0.97f, 1);
    }

    [Fact]
    public void Each_measure_has_its_own_scale_and_weight()
    {
        var recognizer = new Recognizer { patterns = [Pattern("across", [new(0, 0), new(1, 0)])] };

        var score = recognizer.Recognize(GestureData.OfLine([new(0, 0), new(0, 1)]), true).score;

        // A cross: sample i is √2 × |i / 100 − ½| from its partner and turned by a quarter; neither line bends.
        Assert.Equal(25.5f, score.positionDistance, 0.001f);
        Assert.Equal(101 / 4f, score.angleDistance, 0.001f);
        // Position: the sum of |i / 100 − ½| over 101 samples is 25.5, and 1 − 25.5 / 50 = 0.49,
        // weighted 4. Angle: 101 quarters make 25.25, and 1 − 25.25 / 50 = 0.495. Bending agrees
        // fully and adds 1. Together 3.455 / 6, about 0.576.
        Assert.Equal((4 * 0.49f + 1 + 0.495f) / 6, score.score, 0.0001f);
    }

    /// <summary>
    /// The drawing has the pattern's two lines in swapped order, so insisting on order fails even
    /// with the strokes drawn forwards. A reversed zigzag fails only if directions count.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, true, true, true)]
    public void A_pattern_may_insist_on_order_and_direction(bool useOrder, bool useDirections, bool forwards, bool matches)
    {
        var pattern =
            new GesturePattern("pair", Strokes(Zigzag, Hook)) { useLinesOrder = useOrder, useLinesDirections = useDirections };

        var result =
            new Recognizer { patterns = [pattern] }.Recognize(Strokes(Hook, forwards ? Zigzag : [.. Zigzag.Reverse()]), true);

        Assert.Equal(matches, result.score.score > 0.999f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_likelier_pattern_wins_wherever_it_stands_and_reports_its_plain_score(int threads)
    {
        GesturePattern[] pair = [Pattern("rare", Hook, probability: 0.5f), Pattern("usual", Hook, probability: 0.9f)];

        foreach (var order in new[] { pair, [.. pair.Reverse()] })
        {
            var result = new Recognizer { patterns = [.. order], numberOfThreads = threads }.Recognize(Strokes(Hook), true);
            Assert.Equal("usual", result.gesture?.id);
            // Probability decides between equal shapes but does not scale the reported score,
            // which stays 1 and not 0.9.
            Assert.Equal(1, result.score.score, 0.001f);
        }
    }

    [Fact]
    public void Odd_drawings_and_patterns_are_survived()
    {
        var recognizer = new Recognizer { patterns = [Pattern("blank", []), Pattern("triangle", Triangle, closed: true)] };
        // Ten thousand points that jump about a field of 101 by 97, since the remainders wrap at
        // every few steps.
        Vector2[] endless = [.. Enumerable.Range(0, 10_000).Select(i => new Vector2(i * 37 % 101, i * 53 % 97))];

        // A single point and three equal points have no extent to scale by; the range also rejects
        // a NaN score.
        foreach (var stroke in new[] { [Vector2.One], [Vector2.One, Vector2.One, Vector2.One], endless })
            Assert.InRange(recognizer.Recognize(Strokes(stroke), true).score.score, 0, 0.7f);
        // No line, a line without points, and two lines where the patterns have at most one:
        // nothing is comparable, so no gesture comes back.
        foreach (var drawing in new[] { Strokes(), Strokes([[]]), Strokes(Hook, Zigzag) })
            Assert.Null(recognizer.Recognize(drawing, true).gesture);
    }

    [Fact]
    public void A_search_keeps_the_patterns_it_started_with_and_reports_fractions_of_a_second()
    {
        // The clock moves on a quarter of a second whenever it is read, so 0.25 is the gap between
        // two successive readings.
        var clock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromSeconds(0.25) };
        var recognizer = NewObject().Add(new Recognizer { patterns = [Pattern("hook", Hook)], Clock = clock });
        RecognitionResult? result = null;

        recognizer.RecognizeAsync(Strokes(Hook), found => result = found, true);
        // Replaced after the search began but before any frame runs; the answer must still be the
        // hook.
        recognizer.patterns = [Pattern("zigzag", Zigzag)];
        Frames(2);

        Assert.Equal(("hook", 0.25f), (result?.gesture?.id, result?.recognitionTime));
    }

    [Fact]
    public void A_worker_that_throws_is_logged_and_nothing_is_recognized()
    {
        // The null gesture makes a worker throw. The hook would match perfectly, yet the whole
        // search has to come back empty.
        var recognizer =
            new Recognizer { patterns = [Pattern("hook", Hook), new GesturePattern("broken", null!)], numberOfThreads = 2 };

        Assert.Null(recognizer.Recognize(Strokes(Hook), true).gesture);
        ExpectError(nameof(NullReferenceException));
    }
}
