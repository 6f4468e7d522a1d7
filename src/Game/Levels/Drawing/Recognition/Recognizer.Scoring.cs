/*
 * Measures how far a drawing's strokes are from a pattern's lines in position, bend and direction.
 * CalcScore pairs strokes with lines in order and averages the three distances over the strokes.
 * An open line is compared once each way, a closed one from every start. Samples are compared
 * index by index over the stroke's length, so a line needs at least as many samples as the stroke.
 */
namespace Vantrel;

public sealed partial class Recognizer
{
    /// <summary>Direction and bend are measured over this many samples to either side, which irons out a shaky hand.</summary>
    private const int Reach = 10;

    /// <summary>
    /// The longest distance inside a unit square. For points scaled to that square, a sample adds
    /// at most 1 to the position distance.
    /// </summary>
    private const float SquareDiagonal = 1.4142135f;
    private const float DegreesPerRadian = 57.29578f;

    private static Score CalcScore(Profile[] strokes, GestureData outline, bool useLinesDirections)
    {
        var sum = Vector3.Zero;
        // Zip drops whatever has no partner, while the mean divides by all strokes, so the caller
        // has to pass as many strokes as the outline has lines, and at least one.
        foreach (var (stroke, line) in strokes.Zip(outline.lines))
        {
            var kept = CalcListScore(stroke, [.. line.points], line.closedLine);
            if (!useLinesDirections)
            {
                // Reversing the line rather than the stroke lets the stroke's profile, measured
                // once, serve both ways.
                var backwards = CalcListScore(stroke, [.. Enumerable.Reverse(line.points)], line.closedLine);
                kept = kept > backwards ? kept : backwards;
            }

            sum += new Vector3(kept.positionDistance, kept.curvatureDistance, kept.angleDistance);
        }

        var mean = sum / strokes.Length;
        return new Score(mean.X, mean.Y, mean.Z);
    }

    private static Score CalcListScore(Profile stroke, Vector2[] line, bool closed) =>
        closed ? CalcCircularListScore(stroke, line) : CalcLinearListScore(stroke, new Profile(line));

    private static Score CalcLinearListScore(Profile stroke, Profile line) => new(
        CalcPositionDistance(stroke.Points, line.Points),
        CalcCurvatureDistance(stroke.Curvature, line.Curvature),
        CalcAngleDistance(stroke.Angles, line.Angles));

    /// <summary>Tries every start of the loop. Two laps are measured once, and each start is a stretch cut from them.</summary>
    private static Score CalcCircularListScore(Profile stroke, Vector2[] loop)
    {
        // Two laps are enough for every start: with 64 samples they hold 128, and the last shift,
        // 63, takes samples 63 to 127.
        var laps = new Profile([.. loop, .. loop]);
        // Repeats the first sample to close the loop, so this profile is one longer than the loop.
        // Each later start overwrites it.
        var turned = new Profile([.. loop, loop[0]]);
        var best = CalcLinearListScore(stroke, turned);
        for (var shift = 1; shift < loop.Length; shift++)
        {
            turned.CutFrom(laps, shift);
            var score = CalcLinearListScore(stroke, turned);
            if (score > best)
                best = score;
        }

        return best;
    }

    private static float CalcPositionDistance(Vector2[] first, Vector2[] second)
    {
        var sum = 0f;
        for (var i = 0; i < first.Length; i++)
            sum += Vector2.Distance(first[i], second[i]);
        // A sum over the samples rather than a mean, so the result grows with their number.
        return sum / SquareDiagonal;
    }

    private static float CalcAngleDistance(float[] first, float[] second)
    {
        var sum = 0f;
        for (var i = 0; i < first.Length; i++)
        {
            var apart = Math.Abs(first[i] - second[i]);
            // Directions wrap around: 350 and 10 differ by 340 as numbers but only by 20 as a
            // turn.
            sum += float.MinNative(apart, 360 - apart);
        }

        return sum / 360;
    }

    private static float CalcCurvatureDistance(float[] first, float[] second)
    {
        var sum = 0f;
        for (var i = 0; i < first.Length; i++)
            sum += Math.Abs(first[i] - second[i]);
        // No wrapping here: bends of 170 and -170 turn opposite ways and count as 340 apart.
        return sum / 360;
    }

    private static float[] CalcAngles(Vector2[] points) =>
        [.. Enumerable.Range(0, points.Length).Select(i => AngleAt(points, i))];

    private static float[] CalcCurvature(Vector2[] points)
    {
        // The first and last Reach samples lack a neighbor on one side and stay 0. CutFrom relies
        // on that.
        var bends = new float[points.Length];
        for (var i = Reach; i < points.Length - Reach; i++)
            bends[i] = DeltaAngle(Heading(points[i] - points[i - Reach]), Heading(points[i + Reach] - points[i]));
        return bends;
    }

    private static float AngleAt(Vector2[] points, int index)
    {
        // Near an end the window shrinks instead of leaving the line: sample 3 is measured from
        // sample 0 to sample 13.
        var angle = Heading(points[Math.Min(index + Reach, points.Length - 1)] - points[Math.Max(index - Reach, 0)]);
        // Atan2 gives -180 to 180. The shift to 0 to 360 is what the wrapping in CalcAngleDistance
        // expects.
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>
    /// Two equal points give 0, so a line without length still has a defined direction.
    /// </summary>
    private static float Heading(Vector2 way) => MathF.Atan2(way.Y, way.X) * DegreesPerRadian;

    /// <summary>
    /// Two headings differ by at most 360, so one correction is enough: from 170 to -170 is -340,
    /// which becomes a turn of 20.
    /// </summary>
    private static float DeltaAngle(float from, float to) => (to - from) switch
    {
        > 180 and var turn => turn - 360,
        <= -180 and var turn => turn + 360,
        var turn => turn,
    };

    /// <summary>A resampled line with its direction and its bend at every sample, in degrees.</summary>
    private sealed class Profile(Vector2[] points)
    {
        /// <summary>
        /// The array passed in is kept and CutFrom writes into it, so a profile that will be cut
        /// needs an array of its own.
        /// </summary>
        public Vector2[] Points { get; } = points;

        public float[] Angles { get; } = CalcAngles(points);

        public float[] Curvature { get; } = CalcCurvature(points);

        /// <summary>Becomes a stretch of a longer line. Only its ends, which have lost neighbors, are measured again.</summary>
        public void CutFrom(Profile whole, int start)
        {
            // Negative for fewer than 20 samples, on which Array.Copy throws.
            var inner = Points.Length - 2 * Reach;
            Array.Copy(whole.Points, start, Points, 0, Points.Length);
            // These samples have their whole window inside the stretch, so the values measured on
            // the longer line hold unchanged.
            Array.Copy(whole.Angles, start + Reach, Angles, Reach, inner);
            Array.Copy(whole.Curvature, start + Reach, Curvature, Reach, inner);
            for (var i = 0; i < Reach; i++)
            {
                // At the ends the window stops at the stretch's own first or last sample, where
                // the longer line went on, so copied angles would be wrong.
                Angles[i] = AngleAt(Points, i);
                Angles[^(i + 1)] = AngleAt(Points, Points.Length - 1 - i);
            }
        }
    }
}
