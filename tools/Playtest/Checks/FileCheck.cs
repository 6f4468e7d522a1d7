/*
 * Parses the JSON and SVG files under the content folder and reports what is malformed. FindFaults
 * lists paths in ordinal order, so reports stay comparable between runs; the path overload of
 * FaultsIn parses by extension and hands a loaded SVG tree to the other overload.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Tamsolt.Playtest;

/// <summary>Every picture and config is well formed, also those that the game loads late or seldom.</summary>
public sealed class FileCheck : IContentCheck
{
    private static readonly JsonDocumentOptions s_json = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public IEnumerable<string> FindFaults(Player player)
    {
        var folder = player.Setup.ContentFolder;
        return
            from path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            from fault in FaultsIn(path)
            select $"{Path.GetRelativePath(folder, path)}: {fault}";
    }

    private static IEnumerable<string> FaultsIn(string path)
    {
        try
        {
            if (path.EndsWith(".json", StringComparison.Ordinal))
                JsonDocument.Parse(File.ReadAllText(path), s_json).Dispose();
            // Load parses inside this try, so bad XML becomes a fault. The iterator it feeds runs
            // later, outside the try, but just walks the tree in memory.
            return path.EndsWith(".svg", StringComparison.Ordinal) ? FaultsIn(XElement.Load(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or XmlException)
        {
            return [exception.Message];
        }
    }

    private static IEnumerable<string> FaultsIn(XElement svg)
    {
        if (svg.Attribute("viewBox") is null)
            yield return "<svg> has no viewBox";
        // Three elements with the id "a" give one fault with a count of 3, not three faults.
        foreach (var (id, count) in svg.Descendants().Attributes("id").CountBy(id => id.Value).Where(id => id.Value > 1))
            yield return $"#{id} is the id of {count} elements";
    }
}
