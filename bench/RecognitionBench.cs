using Tamsolt.Playtest;
using Vantrel;

namespace Tamsolt.Bench;

/// <summary>The answer to a stroke should come in the next frame: in less than a quarter of one, 4.2 ms.</summary>
public class RecognitionBench
{
    private readonly Recognizer _recognizer = new() { patterns = [Flower(3), Flower(4), Flower(5), Flower(6)] };
    private readonly GestureData _stroke = GestureData.OfLine(new ShakyHand(new Random(1)).Trace(Flower(5).gesture.lines[0]));

    [Benchmark]
    public RecognitionResult OneStrokeAgainstFourLoops() => _recognizer.Recognize(_stroke, normalizeScale: true);

    private static GesturePattern Flower(int petals)
    {
        var points =
            from step in Enumerable.Range(0, 200)
            let angle = step * MathF.Tau / 200
            select new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (3 + MathF.Cos(petals * angle));
        return new GesturePattern($"{petals} petals", GestureData.OfLine(points, closed: true));
    }
}
