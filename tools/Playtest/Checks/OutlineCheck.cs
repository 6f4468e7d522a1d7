using Vantrel;

namespace Tamsolt.Playtest;

/// <summary>
/// Every outline can be drawn by a shaky hand, in its place, without being taken for another that is offered with it,
/// and none is so flat that a straight line passes for it.
/// </summary>
public sealed class OutlineCheck : IContentCheck
{
    private const int Attempts = 24;

    /// <summary>A second try is no hardship; a wrong answer is, so none is allowed.</summary>
    private const int MostRefusals = 2;

    /// <summary>A hand's line is never quite straight, and the bend may favor it by this much.</summary>
    private const float LineMargin = 0.01f;

    private const int LineStepDegrees = 5;

    public IEnumerable<string> FindFaults(Player player)
    {
        var threshold = player.Resolve<GameConfigs>().RecognizeFactor;
        return
            from path in player.Runtime.Assets.List("levels", "svg").AsParallel().AsOrdered()
            from fault in FaultsIn(File.ReadAllText(Path.Combine(player.Setup.ContentFolder, $"{path}.svg")), threshold)
            select $"{path}.svg: {fault}";
    }

    public static List<string> FaultsIn(string svg, float threshold)
    {
        try
        {
            return [.. LevelDocument.Parse(svg).Root.Find("stage").SelectMany(stage => FaultsIn(stage, threshold))];
        }
        catch (InvalidDataException exception)
        {
            return [exception.Message];
        }
    }

    private static IEnumerable<string> FaultsIn(LevelElement stage, float threshold)
    {
        Offer[] offers =
            [.. stage.Find("image").SelectMany(image => image.Find("outline").Select(outline => new Offer(image, outline)))];
        var recognizer = new Recognizer { patterns = [.. offers.Select(offer => offer.Pattern)] };
        var hand = new ShakyHand(new Random(1));
        foreach (var offer in offers)
        {
            var strokes = Enumerable.Range(0, Attempts).Select(_ => hand.Trace(offer.Line.ToGestureLine())).ToList();
            var answers = strokes.Select(stroke => recognizer.Recognize(GestureData.OfLine(stroke), normalizeScale: true))
                .Where(result => result.score.score >= threshold)
                .Select(result => result.gesture!.id)
                .ToList();

            if (answers.Find(id => id != offer.Pattern.id) is { } other)
                yield return $"{offer.Outline}: a shaky {offer.Pattern.id} is taken for {other}.";
            if (Attempts - answers.Count > MostRefusals)
                yield return $"{offer.Outline}: a shaky {offer.Pattern.id} is accepted {answers.Count} times in {Attempts}.";
            if (offer.Image.Area("area") is { } area
                && !strokes.All(stroke => area.Contains(stroke.Aggregate(Vector2.Add) / stroke.Count)))
                yield return $"{offer.Outline}: its middle is not safely inside the data-area.";
            if (BestLineScore(offer.Pattern) is var score && score >= threshold - LineMargin)
                yield return $"{offer.Outline}: a straight line passes for {offer.Pattern.id}, with {score:0.00}.";
        }
    }

    /// <summary>Half a turn of lines is all of them, as an outline counts in both directions.</summary>
    private static float BestLineScore(GesturePattern pattern)
    {
        var recognizer = new Recognizer { patterns = [pattern] };
        return Enumerable.Range(0, 180 / LineStepDegrees)
            .Select(step => MathF.SinCos(float.DegreesToRadians(step * LineStepDegrees)))
            .Select(way => GestureData.OfLine([Vector2.Zero, new Vector2(way.Cos, way.Sin)]))
            .Max(line => recognizer.Recognize(line, normalizeScale: true).score.score);
    }

    private sealed record Offer(LevelElement Image, LevelElement Outline)
    {
        public LevelPolyline Line { get; } = Outline.Polyline();

        public GesturePattern Pattern => field ??= SvgToGestures.CreateGesturePatterns(Image.Mark("image")!, Line)
            ?? throw Outline.Fault("it has no extent.");
    }
}
