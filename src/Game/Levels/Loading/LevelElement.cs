using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// A piece of a level file: the root, a marked element, or a run of scenery between marked ones. Marks are named without
/// their "data-".
/// </summary>
public sealed class LevelElement
{
    private const string MarkPrefix = "data-";

    private readonly LevelDocument _document;

    internal LevelElement(LevelDocument document, params XElement[] nodes) => (_document, Nodes) = (document, nodes);

    public bool IsScenery => !IsMarked(Node);

    internal XElement[] Nodes { get; }

    private XElement Node => Nodes[0];

    public bool Has(string mark) => Mark(mark) is not null;

    public string? Mark(string mark) => Node.Attribute(MarkPrefix + mark)?.Value;

    /// <summary>A mark that must be there and hold one of a few words.</summary>
    public T Choice<T>(string mark, params (string Word, T Value)[] choices) =>
        Array.FindIndex(choices, choice => choice.Word == Mark(mark)) is >= 0 and var index
            ? choices[index].Value
            : throw Fault($"{MarkPrefix}{mark} must be one of {string.Join(", ", choices.Select(choice => choice.Word))}.");

    /// <summary>A mark written "x y width height", in the level's space; null without the mark.</summary>
    public Rect? Area(string mark)
    {
        var numbers = Mark(mark)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers switch
        {
            null => null,
            [var x, var y, > 0 and var width, > 0 and var height] when numbers.All(float.IsFinite) =>
                LevelPage.ToLevel(SKRect.Create(x, y, width, height)),
            _ => throw Fault($"{MarkPrefix}{mark} is written \"x y width height\"."),
        };
    }

    /// <summary>The elements with this mark at any depth below, in document order.</summary>
    public List<LevelElement> Find(string mark) =>
        [.. Nodes.Descendants()
            .Where(node => node.Attribute(MarkPrefix + mark) is not null).Select(node => new LevelElement(_document, node))];

    /// <summary>
    /// What is inside, back to front: the nearest marked elements, and the scenery between them as one piece a run.
    /// </summary>
    public IEnumerable<LevelElement> Pieces()
    {
        var run = new List<XElement>();
        foreach (var node in Split(Node))
        {
            if (!IsMarked(node))
            {
                run.Add(node);
                continue;
            }

            if (run.Count > 0)
                yield return new LevelElement(_document, [.. run]);
            run.Clear();
            yield return new LevelElement(_document, node);
        }

        if (run.Count > 0)
            yield return new LevelElement(_document, [.. run]);
    }

    /// <summary>The piece as it looks in its place, cropped, without outlines and solutions. Null if it draws nothing.</summary>
    public LevelArt? TryCut()
    {
        using var drawing = _document.Draw([this]);
        var painted = drawing.ShapesOf(0).Aggregate(SKRect.Empty, (box, shape) => box.Including(shape.Bounds));
        if (!painted.HasArea())
            return null;

        var box = SKRect.Intersect(SKRectI.Ceiling(SKRect.Inflate(painted, 2, 2), outwards: true), LevelPage.Area);
        return new LevelArt(drawing.Record(box), LevelPage.ToLevel(box));
    }

    /// <summary>Like <see cref="TryCut"/>, for a piece that must draw something.</summary>
    public LevelArt Cut() => TryCut() ?? throw Fault("it draws nothing on the page.");

    public List<LevelShape> Shapes()
    {
        using var drawing = _document.Draw([this]);
        return drawing.ShapesOf(0);
    }

    /// <summary>The one contour of an outline or a solution.</summary>
    public LevelPolyline Polyline(float spacing = 6) =>
        TryPolyline(spacing) ?? throw Fault("it must be a single contour with some extent.");

    /// <summary>Like <see cref="Polyline"/>, but null for a piece without extent.</summary>
    public LevelPolyline? TryPolyline(float spacing = 6) =>
        Shapes().SelectMany(shape => LevelPolyline.Trace(shape.Path, spacing)).ToList() switch
        {
            [] => null,
            [var only] => only,
            _ => throw Fault("it must be a single contour."),
        };

    /// <summary>An error, to be thrown, that names this element and its line. The asset library adds the file.</summary>
    public InvalidDataException Fault(string problem) => new($"{this}: {problem}");

    /// <summary>The file, the line and the element, for a fault that is logged instead of thrown.</summary>
    public string Place => $"{_document.Path}: {this}";

    public override string ToString()
    {
        var label = Node.Attributes().FirstOrDefault(IsMark) ?? Node.Attribute("id");
        return $"line {((IXmlLineInfo)Node).LineNumber}, <{$"{Node.Name.LocalName} {label}".TrimEnd()}>";
    }

    internal static bool IsMarked(XElement node) => node.Attributes().Any(IsMark);

    /// <summary>Editors write data-name for their layers, which says nothing to the game.</summary>
    private static bool IsMark(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith(MarkPrefix, StringComparison.Ordinal) && attribute.Name != "data-name";

    private static IEnumerable<XElement> Split(XElement parent) =>
        parent.Elements().Where(LevelDocument.IsDrawn)
            .SelectMany(node => !IsMarked(node) && node.Descendants().Any(IsMarked) ? Split(node) : [node]);
}
