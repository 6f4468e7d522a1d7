using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// A text broken into lines, at the largest size up to its style's at which it fits a box. A label keeps one and sets it
/// anew, so that a text which changes every frame, as a count does, costs no garbage. A character that its font lacks is
/// drawn from a face that has it, and one that no face has as a mark, both measured as they are drawn.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.25f;
    private const float SpriteSize = 1.15f;
    private const float SmallestShare = 0.4f;
    private const float MarkAdvance = 0.7f, MarkWidth = 0.5f, MarkStroke = 0.08f;
    private const string SpriteTagStart = "<sprite name=\"", SpriteTagEnd = "\">";

    /// <summary>Where a path or a long compound word reads best when it has to be cut.</summary>
    private static readonly SearchValues<char> s_cutsAfter = SearchValues.Create("/\\-");

    /// <summary>Labels are drawn on the main thread only, one at a time.</summary>
    private static readonly SKPaint s_paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<Piece> _pieces = [];
    private readonly List<float> _lineWidths = [];
    private readonly List<(string Name, Sprite? Sprite)> _sprites = [];
    private char[] _text = [];
    private TextStyle _style = null!;
    private readonly List<SKFont?> _fonts = [];
    private float _fontSize;

    public float FontSize => _fontSize;

    public Vector2 Size => new(Max(_lineWidths), _lineWidths.Count * _fontSize * LineHeight);

    /// <summary>How far ink may reach past <see cref="Size"/>.</summary>
    public float Margin => _fontSize * (0.12f + _style.OutlineWidth * 1.5f);

    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 box)
    {
        if (_text.Length < text.Length)
            _text = new char[Math.Max(text.Length, _text.Length * 2)];
        text.CopyTo(_text);
        if (style != _style)
        {
            (_style, _fontSize) = (style, style.Size);
            DisposeFonts();
            _sprites.Clear();
        }

        // A box that grows with its lines has room for any number of them, so its text keeps its size: a word wider than
        // a line, such as a path, is cut over lines. In a box of a fixed height, a word that no size makes fit is cut
        // instead, at the largest size that fits: shrunk to the smallest, it could hardly be read and would still run
        // past both ends of the box.
        if (box.Y >= float.MaxValue || !Fits(text.Length, box, splitsWords: false))
            Fits(text.Length, box, splitsWords: true);
    }

    /// <summary>Sets the text at the largest size that fits the box, or else at the smallest; true if it fits.</summary>
    private bool Fits(int length, Vector2 box, bool splitsWords)
    {
        for (_fontSize = _style.Size; ; _fontSize *= 0.94f)
        {
            BreakLines(_text.AsSpan(0, length), box.X, splitsWords);
            var isLowEnough = _lineWidths.Count == 1 || Size.Y <= box.Y + _fontSize * (LineHeight - 1);
            if (Size.X <= box.X && isLowEnough)
                return true;
            if (_fontSize < _style.Size * SmallestShare)
                return false;
        }
    }

    /// <param name="alignment">Where short lines stand, from 0 at the left to 1 at the right.</param>
    public void Draw(SKCanvas canvas, Color color, float alignment)
    {
        var outline = _fontSize * _style.OutlineWidth;
        if (outline > 0)
        {
            (s_paint.Color, s_paint.Style, s_paint.StrokeWidth) =
                (_style.OutlineColor.ToSkia(), SKPaintStyle.StrokeAndFill, outline * 2);
            foreach (var piece in _pieces)
                DrawWord(canvas, piece, alignment, drop: outline * 0.35f);
        }

        (s_paint.Color, s_paint.Style, s_paint.StrokeWidth) = (color.ToSkia(), SKPaintStyle.Fill, 0);
        foreach (var piece in _pieces)
            DrawWord(canvas, piece, alignment, drop: 0);
        foreach (var piece in _pieces)
            DrawSprite(canvas, piece, alignment);
    }

    public void Dispose() => DisposeFonts();

    private void DisposeFonts()
    {
        foreach (var font in _fonts)
            font?.Dispose();
        _fonts.Clear();
    }

    private static float Max(List<float> values)
    {
        var max = values[0];
        for (var i = 1; i < values.Count; i++)
            max = Math.Max(max, values[i]);
        return max;
    }

    /// <summary>The font of a face, made at its first use, at the size that the block was last set to.</summary>
    private SKFont FontOf(int face)
    {
        while (_fonts.Count <= face)
            _fonts.Add(null);
        var font = _fonts[face] ??= _style.Font.AtSize(face, _fontSize);
        if (font.Size != _fontSize)
            font.Size = _fontSize;
        return font;
    }

    private Vector2 LeftMiddle(Piece piece, float alignment) => new(
        piece.X + (Size.X - _lineWidths[piece.Line]) * alignment, (piece.Line + 0.5f) * _fontSize * LineHeight);

    /// <summary>Every face stands on the main font's baseline.</summary>
    private void DrawWord(SKCanvas canvas, Piece piece, float alignment, float drop)
    {
        var at = LeftMiddle(piece, alignment);
        var capHeight = FontOf(0).Metrics.CapHeight;
        var run = _text.AsSpan(piece.Start, piece.Length);
        if (piece.Face != Font.Missing)
        {
            canvas.DrawText(run, at.X, at.Y + capHeight / 2 + drop, FontOf(piece.Face), s_paint);
            return;
        }

        // A box as tall as a capital letter, drawn as its outline in the pass of the outline.
        var (style, width) = (s_paint.Style, s_paint.StrokeWidth);
        (s_paint.Style, s_paint.StrokeWidth) = (SKPaintStyle.Stroke, width + _fontSize * MarkStroke);
        var x = at.X + _fontSize * (MarkAdvance - MarkWidth) / 2;
        for (var i = MarkCount(run); i > 0; i--, x += _fontSize * MarkAdvance)
        {
            var box = SKRect.Create(x, at.Y - capHeight / 2 + drop, _fontSize * MarkWidth, capHeight);
            canvas.DrawRoundRect(box, _fontSize * 0.08f, _fontSize * 0.08f, s_paint);
        }

        (s_paint.Style, s_paint.StrokeWidth) = (style, width);
    }

    private void DrawSprite(SKCanvas canvas, Piece piece, float alignment)
    {
        if (piece.Sprite is not { } sprite)
            return;

        var at = LeftMiddle(piece, alignment);
        canvas.Save();
        canvas.Translate(at.X, at.Y - _fontSize * SpriteSize / 2);
        canvas.Scale(_fontSize * SpriteSize / sprite.Size.Y);
        sprite.DrawArt(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// The words go on a line while they fit, and spaces only between them. A sprite tag is a word; so is a line break,
    /// which starts a new line. When <paramref name="splitsWords"/>, a word wider than a line is cut over as many
    /// lines as it needs: after a slash or a hyphen in the second half of a line, else where the line is full.
    /// </summary>
    private void BreakLines(ReadOnlySpan<char> text, float width, bool splitsWords)
    {
        _pieces.Clear();
        _lineWidths.Clear();
        _lineWidths.Add(0);
        var x = 0f;
        for (var start = 0; start < text.Length;)
        {
            var (length, name) = NextToken(text[start..]);
            var isTag = name is not null;
            var sprite = name is { } range ? FindSprite(text[start..][range]) : null;
            var word = isTag ? [] : text.Slice(start, length);
            var (isBreak, isSpace) = (word is ['\n'], word is [' ']);
            var advance = sprite is null ? Measure(word) : _fontSize * SpriteSize * sprite.Size.X / sprite.Size.Y;
            if (isBreak || (!isSpace && x > _lineWidths[^1] && x + advance > width))
            {
                _lineWidths.Add(0);
                x = 0;
            }

            if (splitsWords && sprite is null && !isBreak && !isSpace && advance > width)
            {
                if (x > 0)
                {
                    _lineWidths.Add(0);
                    x = 0;
                }

                while (advance > width && CutFitting(word, width) is var cut and > 0 && cut < word.Length)
                {
                    _lineWidths[^1] = AddWord(start, cut, 0);
                    _lineWidths.Add(0);
                    word = word[cut..];
                    (start, length) = (start + cut, length - cut);
                    advance = Measure(word);
                }
            }

            if (sprite is not null)
                _pieces.Add(new Piece(start, word.Length, sprite, _lineWidths.Count - 1, x, 0));
            if (!isBreak && !isSpace)
                _lineWidths[^1] = sprite is null ? AddWord(start, word.Length, x) : x + advance;

            x += isBreak ? 0 : advance;
            start += length;
        }
    }

    /// <summary>How many characters of the word to put on a line of its own: at least one, and never half a pair.</summary>
    private int CutFitting(ReadOnlySpan<char> word, float width)
    {
        int cut;
        if (NextRun(word, out var face) == word.Length && face == 0)
        {
            cut = Math.Max(1, FontOf(0).BreakText(word, width));
            if (cut < word.Length && char.IsLowSurrogate(word[cut]))
                cut = cut > 1 ? cut - 1 : cut + 1;
        }
        else
        {
            Rune.DecodeFromUtf16(word, out _, out cut);
            while (cut < word.Length)
            {
                Rune.DecodeFromUtf16(word[cut..], out _, out var used);
                if (Measure(word[..(cut + used)]) > width)
                    break;
                cut += used;
            }
        }

        var mark = word[..cut].LastIndexOfAny(s_cutsAfter);
        return mark >= cut / 2 ? mark + 1 : cut;
    }

    /// <summary>
    /// A sprite tag, with the range of its name; else a line break, a space, or a word that runs to the next of these or
    /// to a tag.
    /// </summary>
    private static (int Length, Range? SpriteName) NextToken(ReadOnlySpan<char> rest)
    {
        if (rest.StartsWith(SpriteTagStart))
        {
            var quote = rest[SpriteTagStart.Length..].IndexOf('"') + SpriteTagStart.Length;
            if (quote >= SpriteTagStart.Length && rest[quote..].StartsWith(SpriteTagEnd))
                return (quote + SpriteTagEnd.Length, SpriteTagStart.Length..quote);
        }

        if (rest[0] is '\n' or ' ')
            return (1, null);

        var end = rest[1..].IndexOfAny(" \n<");
        return (end < 0 ? rest.Length : end + 1, null);
    }

    /// <summary>The font is asked once for each name, which it takes as a string.</summary>
    private Sprite? FindSprite(ReadOnlySpan<char> name)
    {
        foreach (var (known, sprite) in _sprites)
        {
            if (name.SequenceEqual(known))
                return sprite;
        }

        var found = _style.Font.FindSprite(name.ToString());
        _sprites.Add((name.ToString(), found));
        return found;
    }

    /// <summary>Puts a word on the last line as runs of one face each; answers where it ends.</summary>
    private float AddWord(int start, int length, float x)
    {
        for (var end = start + length; start < end;)
        {
            var rest = _text.AsSpan(start, end - start);
            var run = NextRun(rest, out var face);
            _pieces.Add(new Piece(start, run, null, _lineWidths.Count - 1, x, face));
            x += Measure(rest[..run], face);
            start += run;
        }

        return x;
    }

    private float Measure(ReadOnlySpan<char> word)
    {
        var width = 0f;
        while (!word.IsEmpty)
        {
            var run = NextRun(word, out var face);
            width += Measure(word[..run], face);
            word = word[run..];
        }

        return width;
    }

    private float Measure(ReadOnlySpan<char> run, int face) =>
        face == Font.Missing ? MarkCount(run) * MarkAdvance * _fontSize : FontOf(face).MeasureText(run);

    /// <summary>
    /// How many characters at the start of a word one face draws, and which. A mark that combines with the character
    /// before it, a joiner or a variant selector goes with that character's face.
    /// </summary>
    private int NextRun(ReadOnlySpan<char> word, out int face)
    {
        const int None = int.MinValue;
        face = None;
        var at = 0;
        while (at < word.Length)
        {
            Rune.DecodeFromUtf16(word[at..], out var rune, out var used);
            if (!Combines(rune))
            {
                var its = _style.Font.FaceOf(rune);
                if (face != None && its != face)
                    break;
                face = its;
            }

            at += used;
        }

        if (face == None)
            face = 0;
        return at;
    }

    private static int MarkCount(ReadOnlySpan<char> run)
    {
        var count = 0;
        foreach (var rune in run.EnumerateRunes())
        {
            if (!Combines(rune))
                count++;
        }

        return count;
    }

    private static bool Combines(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>A run of one face in a word of the text, or a sprite with no characters.</summary>
    private readonly record struct Piece(int Start, int Length, Sprite? Sprite, int Line, float X, int Face);
}
