using Vantrel;

namespace Tamsolt.Playtest;

/// <summary>Draws as a person does: never quite the outline, and never the same way twice.</summary>
public sealed class ShakyHand(Random random)
{
    private const int Samples = 120;

    /// <summary>How far the hand drifts off the line, as a share of the outline's size.</summary>
    private const float Drift = 0.025f;

    private const float Jitter = 0.004f;

    /// <summary>
    /// The outline at another size, a little squashed and askew, in either direction and, on a loop, from any point.
    /// </summary>
    public List<Vector2> Trace(GestureLine outline)
    {
        var path = outline.closedLine ? Loop(outline.points) : Recognizer.NormalizeDistribution(outline.points, Samples);
        if (random.Next(2) == 0)
            path.Reverse();

        var box = Recognizer.CalcRect(GestureData.OfLine(path));
        var slip = Matrix3x2.CreateScale(new Vector2(Between(0.94f, 1.06f), 1) * Between(0.75f, 1.15f), box.Center)
            * Matrix3x2.CreateRotation(Between(-0.07f, 0.07f), box.Center);
        var (pace, phase) = (Offset(4) + new Vector2(12), Offset(MathF.PI));
        return
        [
            .. path.Select((point, i) =>
                Vector2.Transform(point + (Vector2.Sin(phase + pace * i / Samples) * Drift + Offset(Jitter)) * box.Width, slip)),
        ];
    }

    /// <summary>Back and forth across an area, with no shape in mind.</summary>
    public List<Vector2> Scribble(Rect area) => [.. Enumerable.Range(0, 16).Select(_ => area.Center + Offset(0.5f) * area.Size)];

    /// <summary>Once around, stopping a little short of the start or running a little past it.</summary>
    private List<Vector2> Loop(List<Vector2> corners)
    {
        var lap = Recognizer.NormalizeDistribution([.. corners, corners[0]], Samples);
        return [.. Enumerable.Range(random.Next(Samples), Samples + random.Next(-3, 5)).Select(i => lap[i % Samples])];
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private Vector2 Offset(float reach) => new(Between(-reach, reach), Between(-reach, reach));
}
