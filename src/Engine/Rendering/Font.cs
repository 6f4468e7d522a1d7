using System.Text;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// A typeface, the faces that stand in for it where it lacks a character, and the pictures that its labels can show
/// inline.
/// </summary>
public sealed class Font
{
    /// <summary>The face of a character that no face has: it is shown as a mark, so that it never vanishes.</summary>
    public const int Missing = -1;

    private readonly SKTypeface _typeface;
    private readonly Func<string, Sprite?>? _findSprite;
    private readonly Func<int, SKTypeface?> _findFallback;
    private readonly List<SKTypeface> _faces;
    private readonly Dictionary<int, int> _faceOf = [];
    private readonly Lock _lock = new();
    private List<SKTypeface>? _systemFaces;

    /// <param name="findSprite">Answers the name in a <c>&lt;sprite name="star"&gt;</c> tag.</param>
    /// <param name="findFallback">
    /// Answers a face for a character that the typeface lacks; by default the system's font that has it, if any.
    /// </param>
    public Font(SKTypeface typeface, Func<string, Sprite?>? findSprite = null, Func<int, SKTypeface?>? findFallback = null)
    {
        (_typeface, _findSprite, _faces) = (typeface, findSprite, [typeface]);
        _findFallback = findFallback ?? FromSystem;
    }

    public SKFont AtSize(float size) => AtSize(0, size);

    /// <summary>The face numbered by <see cref="FaceOf"/>, at a size.</summary>
    public SKFont AtSize(int face, float size) =>
        new(Face(face), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public Sprite? FindSprite(string name) => _findSprite?.Invoke(name);

    /// <summary>
    /// The face that draws a character: 0 for the typeface itself, a higher number for a stand-in, or <see cref="Missing"/>.
    /// Each character is looked up once.
    /// </summary>
    public int FaceOf(Rune character)
    {
        lock (_lock)
        {
            if (_faceOf.TryGetValue(character.Value, out var known))
                return known;

            var face = Has(_typeface, character.Value) ? 0 : FindFallback(character.Value);
            _faceOf.Add(character.Value, face);
            return face;
        }
    }

    internal static SKTypeface ReadTypeface(AssetFile file)
    {
        using var stream = file.OpenRead();
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("it is not a font.");
    }

    /// <summary>
    /// The system's font that has the character. A font manager that reads a folder of fonts matches no character by
    /// itself: then each family's face nearest in style to the typeface is asked in turn.
    /// </summary>
    private SKTypeface? FromSystem(int character)
    {
        var manager = SKFontManager.Default;
        if (manager.MatchCharacter(null, _typeface.FontStyle, null, character) is { } matched)
            return matched;

        _systemFaces ??= [.. manager.FontFamilies.Select(family => manager.MatchFamily(family, _typeface.FontStyle)).OfType<SKTypeface>()];
        return _systemFaces.Find(face => Has(face, character));
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private SKTypeface Face(int face)
    {
        lock (_lock)
            return _faces[face];
    }

    private int FindFallback(int character)
    {
        SKTypeface? found;
        try
        {
            found = _findFallback(character);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning($"No font could be asked for U+{character:X4}: {exception.Message}");
            return Missing;
        }

        // A font manager may answer its default face, which need not have the character at all.
        if (found is null || !Has(found, character))
            return Missing;

        var index = _faces.FindIndex(face => face.Handle == found.Handle);
        if (index >= 0)
            return index;

        _faces.Add(found);
        return _faces.Count - 1;
    }
}
