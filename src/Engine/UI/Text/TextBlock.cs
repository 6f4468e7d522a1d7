using System.Buffers;
using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// A text broken into lines, at the largest size up to its style's at which it fits a box. A label keeps one and sets it
/// anew, so that a text which changes every frame, as a count does, costs no garbage.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.25f;
    private const float SpriteSize = 1.15f;
    private const float SmallestShare = 0.4f;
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
    private SKFont? _font;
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
            _font?.Dispose();
            _font = style.Font.AtSize(style.Size);
            _sprites.Clear();
        }

        // A word that no size makes fit, such as a long path, is cut over lines instead, at the largest size that fits:
        // shrunk to the smallest, it could hardly be read and would still run past both ends of the box.
        if (!Fits(text.Length, box, splitsWords: false))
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
        var font = Font;
        var outline = _fontSize * _style.OutlineWidth;
        if (outline > 0)
        {
            (s_paint.Color, s_paint.Style, s_paint.StrokeWidth) =
                (_style.OutlineColor.ToSkia(), SKPaintStyle.StrokeAndFill, outline * 2);
            foreach (var piece in _pieces)
                DrawWord(canvas, font, piece, alignment, drop: outline * 0.35f);
        }

        (s_paint.Color, s_paint.Style, s_paint.StrokeWidth) = (color.ToSkia(), SKPaintStyle.Fill, 0);
        foreach (var piece in _pieces)
            DrawWord(canvas, font, piece, alignment, drop: 0);
        foreach (var piece in _pieces)
            DrawSprite(canvas, piece, alignment);
    }

    public void Dispose()
    {
        _font?.Dispose();
        _font = null;
    }

    private static float Max(List<float> values)
    {
        var max = values[0];
        for (var i = 1; i < values.Count; i++)
            max = Math.Max(max, values[i]);
        return max;
    }

    /// <summary>The one font of the block, at the size that it was last set to.</summary>
    private SKFont Font
    {
        get
        {
            var font = _font!;
            if (font.Size != _fontSize)
                font.Size = _fontSize;
            return font;
        }
    }

    private Vector2 LeftMiddle(Piece piece, float alignment) => new(
        piece.X + (Size.X - _lineWidths[piece.Line]) * alignment, (piece.Line + 0.5f) * _fontSize * LineHeight);

    private void DrawWord(SKCanvas canvas, SKFont font, Piece piece, float alignment, float drop)
    {
        var at = LeftMiddle(piece, alignment);
        canvas.DrawText(_text.AsSpan(piece.Start, piece.Length), at.X, at.Y + font.Metrics.CapHeight / 2 + drop, font, s_paint);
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
        var font = Font;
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
            var advance = sprite is null ? font.MeasureText(word) : _fontSize * SpriteSize * sprite.Size.X / sprite.Size.Y;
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
                    _pieces.Add(new Piece(start, cut, null, _lineWidths.Count - 1, 0));
                    _lineWidths[^1] = font.MeasureText(word[..cut]);
                    _lineWidths.Add(0);
                    word = word[cut..];
                    (start, length) = (start + cut, length - cut);
                    advance = font.MeasureText(word);
                }
            }

            if (!isBreak && !isSpace)
            {
                _pieces.Add(new Piece(start, word.Length, sprite, _lineWidths.Count - 1, x));
                _lineWidths[^1] = x + advance;
            }

            x += isBreak ? 0 : advance;
            start += length;
        }
    }

    /// <summary>How many characters of the word to put on a line of its own: at least one, and never half a pair.</summary>
    private int CutFitting(ReadOnlySpan<char> word, float width)
    {
        var cut = Math.Max(1, Font.BreakText(word, width));
        if (cut < word.Length && char.IsLowSurrogate(word[cut]))
            cut = cut > 1 ? cut - 1 : cut + 1;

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

    /// <summary>A word of the text, or a sprite with no characters.</summary>
    private readonly record struct Piece(int Start, int Length, Sprite? Sprite, int Line, float X);
}
