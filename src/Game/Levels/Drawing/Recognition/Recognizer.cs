using System.Collections.Immutable;

namespace Vantrel;

/// <summary>
/// Names the pattern that a drawing is most like. It knows nothing of levels and keeps nothing between searches.
/// </summary>
public sealed partial class Recognizer : Component
{
    /// <summary>The number of equal steps into which every line is cut.</summary>
    public const int Detail = 100;

    private readonly Lock _mergeLock = new();

    public int numberOfThreads { get; init => field = Math.Clamp(value, 1, 4); } = 1;

    public ImmutableArray<GesturePattern> patterns { get; set; } = [];

    /// <summary>Times the searches.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Blocks until the search is over.</summary>
    /// <param name="normalizeScale">Only the shape counts, not its size or place.</param>
    public RecognitionResult Recognize(GestureData data, bool normalizeScale) => Recognize(data, normalizeScale, patterns);

    /// <summary>For a worker thread: searches the patterns that the main thread read when it handed the drawing over.</summary>
    public RecognitionResult Recognize(GestureData data, bool normalizeScale, ImmutableArray<GesturePattern> snapshot)
    {
        var start = Clock.GetTimestamp();
        var result = IsDrawn(data)
            ? findPattern(NormalizeData(data, normalizeScale), normalizeScale, snapshot)
            : RecognitionResult.NoMatch;
        return result with { recognitionTime = (float)Clock.GetElapsedTime(start).TotalSeconds };
    }

    public void RecognizeAsync(GestureData data, Action<RecognitionResult> callback, bool normalizeScale) =>
        StartRoutine(RecognizeRoutine(data, callback, normalizeScale));

    /// <summary>Searches on a thread of its own and calls back on the main one. A search that throws has found nothing.</summary>
    public IEnumerator<Wait> RecognizeRoutine(GestureData data, Action<RecognitionResult> callback, bool normalizeScale)
    {
        var snapshot = patterns;
        var result = RecognitionResult.NoMatch;
        var worker = Jobs.StartThread("Recognition", () => result = Recognize(data, normalizeScale, snapshot));

        // Always a frame later, however fast the thread was, so that a replay of the same input runs the same.
        do
            yield return Wait.Frame;
        while (worker.IsAlive);
        callback(result);
    }

    private RecognitionResult findPattern(GestureData query, bool normalizeScale, ImmutableArray<GesturePattern> snapshot)
    {
        var strokes = query.lines.ConvertAll(line => new Profile([.. line.points]));
        var permutations = GenPermutations([.. Enumerable.Range(0, strokes.Count)], 0)
            .Select(order => makePermutation(order, strokes))
            .ToArray();

        var best = RecognitionResult.NoMatch;
        var workers = new Thread[Math.Min(numberOfThreads, snapshot.Length)];
        var finished = 0;
        for (var i = 0; i < workers.Length; i++)
        {
            var range = (snapshot.Length * i / workers.Length)..(snapshot.Length * (i + 1) / workers.Length);
            workers[i] = Jobs.StartThread("Pattern search", () =>
            {
                var found = SearchThroughPatterns(snapshot.AsSpan(range), normalizeScale, permutations);
                lock (_mergeLock)
                {
                    finished++;
                    best = Better(best, found);
                }
            });
        }

        foreach (var worker in workers)
            worker.Join();

        // The range of a worker that failed may have held the true answer.
        return finished == workers.Length ? best : RecognitionResult.NoMatch;
    }

    /// <param name="permutations">Every order of the drawing's strokes, the drawn one first.</param>
    private static RecognitionResult SearchThroughPatterns(
        ReadOnlySpan<GesturePattern> range, bool normalizeScale, Profile[][] permutations)
    {
        var best = RecognitionResult.NoMatch;
        var singlePermutation = permutations[..1];
        foreach (var pattern in range)
        {
            if (pattern.gesture.lines.Count != permutations[0].Length || !IsDrawn(pattern.gesture))
                continue;

            var outline = NormalizeData(pattern.gesture, normalizeScale);
            foreach (var strokes in pattern.useLinesOrder ? singlePermutation : permutations)
                best = Better(best, new RecognitionResult(pattern, CalcScore(strokes, outline, pattern.useLinesDirections)));
        }

        return best;
    }

    private static RecognitionResult Better(RecognitionResult earlier, RecognitionResult later) =>
        later.WeightedScore > earlier.WeightedScore ? later : earlier;

    private static bool IsDrawn(GestureData data) => data.HasLines && data.lines.TrueForAll(line => line.points.Count > 0);

    private static List<int[]> GenPermutations(int[] list, int low)
    {
        if (low + 1 >= list.Length)
            return [[.. list]];

        var orders = new List<int[]>();
        for (var i = low; i < list.Length; i++)
        {
            (list[low], list[i]) = (list[i], list[low]);
            orders.AddRange(GenPermutations(list, low + 1));
            (list[low], list[i]) = (list[i], list[low]);
        }

        return orders;
    }

    private static Profile[] makePermutation(int[] order, List<Profile> strokes) =>
        Array.ConvertAll(order, index => strokes[index]);
}
