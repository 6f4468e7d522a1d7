/*
 * Reads patterns and strokes from two files of JSON lines, matches each stroke against all the
 * patterns and prints the best one's id and score. Read and Parse turn lines into entries, and a
 * bad line ends the run with a message on standard error.
 */
using System.CommandLine;
using System.Text.Json;
using Vantrel;

namespace Tamsolt.Playtest;

public sealed class RecognizeVerb : Verb
{
    /// <summary>
    /// Makes a line without points a JsonException, which Parse turns into null; shape and closed
    /// may be missing, as they have defaults.
    /// </summary>
    private static readonly JsonSerializerOptions s_json =
        new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    private readonly Option<FileInfo> _patterns =
        new("--patterns") { Description = "JSON lines: shape, points, closed.", Required = true };
    private readonly Option<FileInfo> _strokes = new("--strokes") { Description = "JSON lines: points.", Required = true };

    public RecognizeVerb() : base("recognize", "Prints the best pattern and its score for each stroke.")
    {
        Command.Add(_patterns.AcceptExistingOnly());
        Command.Add(_strokes.AcceptExistingOnly());
    }

    protected override bool Run(ParseResult parsed)
    {
        try
        {
            var patterns =
                Read(parsed.GetRequiredValue(_patterns)).Select(entry => new GesturePattern(entry.Shape, entry.ToGesture()));
            // The spread reads the whole pattern file here, so a bad pattern shows before any
            // stroke is matched. Strokes are read one by one, so results printed before a bad
            // stroke stay.
            var recognizer = new Recognizer { patterns = [.. patterns] };
            foreach (var stroke in Read(parsed.GetRequiredValue(_strokes)))
            {
                var result = recognizer.Recognize(stroke.ToGesture(), normalizeScale: true);
                // Invariant formatting keeps the decimal point the same under any culture.
                Console.WriteLine(FormattableString.Invariant($"{result.gesture?.id ?? "none"} {result.score.score:F5}"));
            }

            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Lines are indexed before blank ones are dropped, so the number in the message is the line's
    /// place in the file, counted from 1.
    /// </summary>
    private static IEnumerable<Entry> Read(FileInfo file) =>
        from line in File.ReadLines(file.FullName).Index()
        where !string.IsNullOrWhiteSpace(line.Item)
        select Parse(line.Item)
            ?? throw new InvalidDataException($"{file.Name}, line {line.Index + 1}: expected points as [x, y] pairs.");

    /// <summary>
    /// Gives null for broken JSON, a JSON null or a point with fewer than two numbers: [[1,2],[3]]
    /// is refused, while [[1,2,9]] passes and its 9 is ignored.
    /// </summary>
    private static Entry? Parse(string line)
    {
        try
        {
            var entry = JsonSerializer.Deserialize<Entry>(line, s_json);
            return entry?.Points?.All(point => point is [_, _, ..]) == true ? entry : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Entry(float[][] Points, string Shape = "", bool Closed = false)
    {
        public GestureData ToGesture() => GestureData.OfLine(Points.Select(point => new Vector2(point[0], point[1])), Closed);
    }
}
