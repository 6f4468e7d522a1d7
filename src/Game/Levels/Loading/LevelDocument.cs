/*
 * Reads a level's SVG text into a checked XML tree and draws chosen pieces of it as new, smaller
 * SVG documents. Parse loads the XML, and the constructor refuses a file with a wrong root, kind,
 * element, reference or id, so later code can rely on these. Draw copies the asked-for elements
 * into copies of their surrounding groups, adds the definitions they refer to, and hands the text
 * to a LevelDrawing. The source tree is only read; changes are made to copies.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tamsolt.Project.Levels;

/// <summary>A level file that has been read and checked. It needs no runtime, so any thread may work with it.</summary>
public sealed partial class LevelDocument
{
    /// <summary>
    /// Elements with other names, such as gradients or clip paths, are passed over when art is
    /// copied and get into a drawing only through a reference.
    /// </summary>
    private static readonly HashSet<string> s_drawn =
        ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];
    private static readonly HashSet<string> s_refused = ["image", "text", "style", "script", "filter", "mask", "foreignObject"];
    private static readonly string[] s_idMarks = ["region", "image", "stage"];

    private readonly XElement _root;
    /// <summary>
    /// The elements below the root by id. When an id occurs twice, the first in document order
    /// wins.
    /// </summary>
    private readonly Dictionary<string, XElement> _byId = [];

    /// <summary>
    /// The order matters: Root comes first because the checks build their errors from it, and the
    /// ids are indexed before CheckElements looks references up in them.
    /// </summary>
    private LevelDocument(XElement root)
    {
        _root = root;
        Root = new LevelElement(this, root);
        if (root.Name.LocalName != "svg" || root.Attribute("viewBox")?.Value != "0 0 1000 1000")
            throw Root.Fault("the root must be an <svg> with the viewBox \"0 0 1000 1000\".");

        Kind = Root.Choice("kind",
            ("coloring", ELevelType.COLORING), ("scratch", ELevelType.SCRATCH),
            ("complete", ELevelType.COMPLETE), ("variant", ELevelType.VARIANT));
        foreach (var node in root.Descendants().Where(node => node.Attribute("id") is not null))
            _byId.TryAdd(node.Attribute("id")!.Value, node);
        CheckElements();
        CheckIds();
    }

    /// <summary>The file that it was read from, for messages.</summary>
    public string Path { get; private init; } = "";

    public LevelElement Root { get; }

    public ELevelType Kind { get; }

    public string Prompt => Root.Mark("prompt") ?? "";

    /// <exception cref="InvalidDataException">The message names the line and the element at fault.</exception>
    public static LevelDocument Parse(string text, string path = "")
    {
        try
        {
            using var reader =
                XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            // Without the line info, the errors of LevelElement could not name a line. Path is set
            // only after the constructor, so the checks run while it is still empty.
            return new LevelDocument(XElement.Load(reader, LoadOptions.SetLineInfo)) { Path = path };
        }
        catch (XmlException exception)
        {
            // Malformed XML is turned into the same exception type as a failed check, so a caller
            // has one type to catch.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Draws the pieces in the order given, each within the attributes, transforms and clips of the groups around it.
    /// One drawing of many pieces is much quicker than a drawing of each.
    /// </summary>
    /// <param name="styleOf">What to change about a piece's shapes.</param>
    public LevelDrawing Draw(IReadOnlyList<LevelElement> pieces, Func<LevelElement, LevelRestyle>? styleOf = null)
    {
        // Width and height are dropped so that the viewBox alone sets the scale.
        var svg = new XElement(_root.Name, Shell(_root).Attributes().Where(a => a.Name != "width" && a.Name != "height"));
        // Maps a source group to its latest copy. The root's entry is what ends the recursion in
        // FrameFor.
        var frames = new Dictionary<XElement, XElement> { [_root] = svg };
        var serial = 0;
        for (var i = 0; i < pieces.Count; i++)
        {
            // The root is replaced by its drawn children, since it has no parent to be framed by
            // and its copy is already the new document.
            foreach (var node in pieces[i].Nodes.SelectMany(node => node == _root ? node.Elements().Where(IsDrawn) : [node]))
            {
                var copy = CopyArt(node, styleOf?.Invoke(pieces[i]) ?? default);
                // The serial runs on across pieces, so no two ids are equal. Two elements in piece
                // 0 and one in piece 1 give _cut0-0, _cut0-1 and _cut1-2.
                var id = new XAttribute("id", LevelDrawing.IdOf(i, serial++));
                FrameFor(node.Parent!, frames).Add(new XElement(_root.Name.Namespace + "g", id, copy));
            }
        }

        // This must come after the loop, because it searches the finished drawing for references.
        AddDefinitions(svg);
        return new LevelDrawing(svg.ToString(SaveOptions.DisableFormatting));
    }

    internal static bool IsDrawn(XElement node) => s_drawn.Contains(node.Name.LocalName);

    private static bool IsGuide(XElement node) =>
        node.Attribute("data-outline") is not null || node.Attribute("data-solution") is not null;

    /// <summary>
    /// Copies an element without its children. The id goes so that it can't clash with a definition
    /// copied under the same id, and a marked element loses its display attribute so that one
    /// hidden in the file can still be drawn.
    /// </summary>
    private static XElement Shell(XElement node) =>
        new(node.Name, node.Attributes().Where(a => a.Name != "id" && !(a.Name == "display" && LevelElement.IsMarked(node))));

    /// <summary>
    /// The nearest value wins, from the element itself outwards. It needs the source node, as a
    /// copy under construction has no parents yet.
    /// </summary>
    private static string? Inherited(XElement node, string attribute) =>
        node.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value;

    private static XElement CopyArt(XElement node, LevelRestyle style)
    {
        var copy = Shell(node);
        // Shapes without a fill stay that way. The color's text starts with two alpha digits,
        // which are cut: #ff336699 becomes #336699.
        if (style.Fill is { } color && Inherited(node, "fill") != "none")
            copy.SetAttributeValue("fill", color.ToSkia().ToString().Remove(1, 2));
        // The width is read from the source each time, so nesting doesn't multiply the scale
        // twice: with a scale of 2, a group of 3px and a child that inherits it both get 6. Where
        // no width is found, none is set.
        if (style.StrokeScale is { } scale
            && float.TryParse(Inherited(node, "stroke-width")?.TrimEnd('p', 'x'), CultureInfo.InvariantCulture, out var width))
            copy.SetAttributeValue("stroke-width", width * scale);
        // Only children are tested for being guides. An outline or solution that is itself the
        // piece is still drawn, which LevelElement.Polyline depends on.
        copy.Add(node.Elements().Where(child => IsDrawn(child) && !IsGuide(child)).Select(child => CopyArt(child, style)));
        return copy;
    }

    /// <summary>The copy of a group to draw in next: the one made before, as long as nothing has been drawn after it.</summary>
    private static XElement FrameFor(XElement group, Dictionary<XElement, XElement> frames)
    {
        // For pieces in group A, then B, then A again, the first copy of A has B after it, so a
        // second A is made and the painting order holds. The new shell has no parent yet, so Add
        // attaches that very instance and the map stays valid.
        if (!frames.TryGetValue(group, out var frame) || frame.AncestorsAndSelf().Any(node => node.NextNode is not null))
            FrameFor(group.Parent!, frames).Add(frames[group] = frame = Shell(group));
        return frame;
    }

    /// <summary>
    /// An href in any namespace counts as a whole; other attributes, style included, give what
    /// stands inside each url().
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement node) => node.Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value]
            : UrlPattern().Matches(attribute.Value).Select(url => url.Groups[1].Value));

    [GeneratedRegex("""url\(\s*['"]?([^'")\s]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex UrlPattern();

    [GeneratedRegex("^[a-z0-9_-]+$")]
    private static partial Regex IdPattern();

    /// <summary>
    /// Follows references breadth first. Each found definition is copied with its id and then
    /// searched itself, so a gradient that refers to another brings both. The added set ends
    /// cycles, and CheckElements has made sure that each reference is a # and a known id.
    /// </summary>
    private void AddDefinitions(XElement svg)
    {
        var definitions = new XElement(_root.Name.Namespace + "defs");
        var added = new HashSet<string>();
        var open = new Queue<XElement>([svg]);
        while (open.TryDequeue(out var user))
        {
            foreach (var reference in user.DescendantsAndSelf().SelectMany(ReferencesOf).Where(added.Add))
            {
                definitions.Add(new XElement(_byId[reference[1..]]));
                open.Enqueue(_byId[reference[1..]]);
            }
        }

        // Attached only now, so that the tree doesn't change while the loop walks it.
        svg.AddFirst(definitions);
    }

    private void CheckElements()
    {
        foreach (var node in _root.DescendantsAndSelf())
        {
            if (s_refused.Contains(node.Name.LocalName))
                throw new LevelElement(this, node).Fault("a level is made of shapes alone.");
            // An empty link, an outside address and an unknown id all count as stray.
            if (ReferencesOf(node).FirstOrDefault(link => link is not ['#', .. var id] || !_byId.ContainsKey(id)) is { } stray)
                throw new LevelElement(this, node).Fault($"\"{stray}\" names nothing in this file.");
        }
    }

    private void CheckIds()
    {
        foreach (var mark in s_idMarks)
        {
            // A fresh set for each mark lets a region and a stage share an id. Of two equal ids,
            // the later element is reported.
            var seen = new HashSet<string>();
            var wrong = Root.Find(mark).Find(each => !IdPattern().IsMatch(each.Mark(mark)!) || !seen.Add(each.Mark(mark)!));
            if (wrong is not null)
                throw wrong.Fault("an id is lower case and unique in its file.");
        }
    }
}
