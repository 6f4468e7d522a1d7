/*
 * Damages JSON, SVG, binary files and single saved values, with every choice drawn from the Random
 * it is given. Json and Svg either garble the raw text, swap one number, or parse the text and
 * edit its tree, so their input must be well-formed. Each kind of damage ends in Did, which notes
 * the deed in words and hands back the result. Deed holds only the latest one, so callers must
 * read it before the next damage.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tamsolt.Playtest;

/// <summary>Damages a text as a bad disk would, or, leaving it well-formed, as a careless editor would.</summary>
public sealed partial class Vandal(Random random)
{
    private static readonly string[] s_numbers = ["0", "-1", "1", "-2147483648", "2147483647", "100000", "1e30", "0.0001"];

    /// <summary>
    /// Each entry is parsed by EditJson, so it must be valid JSON, with strings in their own
    /// quotes. As null stands here twice, it comes up 2 times in 13.
    /// </summary>
    private static readonly string[] s_values =
        ["null", "null", "[]", "{}", "[null]", "true", "\"\"", "\"?\"", "\"../x\"", "\"[0]\"", "\"[]\"", "\"[-5, null]\"", "-1"];

    private static readonly string[] s_attributes = ["", "?", "NaN", "M0 0", "url(#gone)", "scale(0)", "scale(1e9)", "none"];

    /// <summary>What was done last.</summary>
    public string Deed { get; private set; } = "";

    /// <summary>
    /// A text without numbers falls through to the tree edit, which then gets three cases in four.
    /// </summary>
    public string Json(string text) => random.Next(4) switch
    {
        0 => Garble(text),
        1 when Number().IsMatch(text) => ChangeNumber(text),
        _ => EditJson(JsonNode.Parse(text, null, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!),
    };

    public string Svg(string text) => random.Next(5) switch
    {
        0 => Garble(text),
        1 => ChangeNumber(text),
        _ => EditSvg(XElement.Parse(text)),
    };

    /// <summary>Cuts a binary file short, or changes a few of the bytes that are in use.</summary>
    public void Bytes(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Zero bytes are passed over, since much of a binary file may be empty space where a
        // change would hit nothing.
        var used = Enumerable.Range(0, bytes.Length).Where(at => bytes[at] != 0).ToList();
        // Draws 0 to 3 places, and the same one may come twice. No places, one case in four, means
        // that the file is cut short instead.
        var places = random.GetItems<int>([.. used], random.Next(4));
        foreach (var at in places)
            bytes[at] = (byte)random.Next(256);
        File.WriteAllBytes(path, places is []
            ? Did("cut off", bytes[..random.Next(bytes.Length)])
            : Did($"bytes changed at {string.Join(", ", places)}", bytes));
    }

    /// <summary>For a saved number: an extreme one, or one of another type.</summary>
    public object Value()
    {
        var value = random.Pick<object>([-1, int.MinValue, int.MaxValue, 1_000_000, 49, 7, 0.5f, "?"]);
        return Did($"made {value}", value);
    }

    /// <summary>
    /// The root is left out, so each node found has a parent to be edited in. OfType drops JSON
    /// nulls, which are null references here.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(pair => pair.Value) ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private static bool IsMark(XAttribute attribute) => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    private string Garble(string text)
    {
        var at = random.Next(text.Length);
        // Keeps the stretch inside the text: at 950 of 1000 letters, the length is 1 to 50.
        var length = random.Next(1, Math.Min(200, text.Length - at) + 1);
        return random.Next(8) switch
        {
            0 => Did("emptied", ""),
            1 => Did("made null", "null"),
            2 => Did($"nested deep at {at}", text.Insert(at, string.Concat(Enumerable.Repeat("[<g>", 20_000)))),
            3 => Did($"{length} letters cut at {at}", text.Remove(at, length)),
            4 => Did($"noise at {at}", text.Insert(at, random.GetString("\0\uFFFD<>{}\"&,9", length))),
            5 => Did($"one letter changed at {at}", text.Remove(at, 1).Insert(at, $"{(char)random.Next(32, 127)}")),
            _ => Did($"cut off at {at}", text[..at]),
        };
    }

    private string ChangeNumber(string text)
    {
        // In {"x": 12} the match is at 6 with length 2, so -1 gives {"x": -1}.
        var (old, number) = (random.Pick(Number().Matches(text)), random.Pick(s_numbers));
        var damaged = text.Remove(old.Index, old.Length).Insert(old.Index, number);
        return Did($"{old} made {number} after {text[Math.Max(0, old.Index - 40)..old.Index].ReplaceLineEndings(" ")}", damaged);
    }

    /// <summary>Each depth is as likely as any other, or the many leaves would get all the blows.</summary>
    private string EditJson(JsonNode root)
    {
        // Depth is the number of dots and brackets in the path: $.levels[3].name has 3.
        var depths = Below(root).GroupBy(node => node.GetPath().Count(letter => letter is '.' or '[')).ToList();
        var node = random.Pick([.. random.Pick(depths)]);
        // The path is read before the edit, because a removed node no longer knows where it was.
        var (path, value) = (node.GetPath(), random.Pick(s_values));
        switch (random.Next(5), node.Parent)
        {
            case (0, JsonObject parent):
                parent.Remove(node.GetPropertyName());
                return Did($"{path} removed", root.ToJsonString());
            case (0, JsonArray list):
                list.Remove(node);
                return Did($"{path} removed", root.ToJsonString());
            case (1, JsonArray list):
                // A node can have only one parent, so the list gets a copy. An object cannot hold
                // a name twice, so there the same draw falls to the default and replaces the
                // value.
                list.Add(node.DeepClone());
                return Did($"{path} doubled", root.ToJsonString());
            default:
                node.ReplaceWith(JsonNode.Parse(value));
                return Did($"{path} made {value}", root.ToJsonString());
        }
    }

    /// <summary>Goes for the elements that the loader reads.</summary>
    private string EditSvg(XElement root)
    {
        // Descendants leaves out the root, so the element has a parent, without which Remove and
        // AddAfterSelf would throw.
        var mark = random.Pick([.. root.Descendants().Attributes().Where(IsMark)]);
        var (element, name) = (mark.Parent!, $"the element with {mark}");
        var attribute = random.Pick([.. random.Pick([.. element.DescendantsAndSelf().Where(e => e.HasAttributes)]).Attributes()]);
        var value = random.Pick(s_attributes);
        // All seven deeds are put into words before anything changes, but only the picked action
        // runs.
        var (deed, act) = random.Pick<(string, Action)>(
        [
            ($"{name} removed", element.Remove),
            ($"{name} emptied", element.RemoveNodes),
            ($"{name} doubled", () => element.AddAfterSelf(new XElement(element))),
            ($"{name} put inside itself", () => element.Add(new XElement(element))),
            ($"{name} given the transform {value}", () => element.SetAttributeValue("transform", value)),
            ($"{mark} removed", mark.Remove),
            ($"{attribute.Name} in {name} made \"{value}\"", () => attribute.Value = value),
        ]);
        act();
        return Did(deed, root.ToString());
    }

    private T Did<T>(string deed, T result)
    {
        Deed = deed;
        return result;
    }

    /// <summary>
    /// The lookbehind keeps digits inside names and colours from matching: h1 and #12ab give
    /// nothing, while -12.5 matches whole.
    /// </summary>
    [GeneratedRegex(@"(?<![\w#.])-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
