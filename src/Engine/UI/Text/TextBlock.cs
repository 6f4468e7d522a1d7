using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits a box.</summary>
internal sealed partial class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float SpriteSize = 1.15f;
    private const float SmallestShare = 0.4f;

    private readonly TextStyle _style;
    private readonly List<Piece> _pieces = [];
    private readonly List<float> _lineWidths = [];
    private readonly float _fontSize;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        var tokens = Tokens().Matches(text);
        for (_fontSize = style.Size; ; _fontSize *= 0.94f)
        {
            BreakLines(tokens, box.X);
            var isLowEnough = _lineWidths.Count == 1 || Size.Y <= box.Y + _fontSize * (LineHeight - 1);
            if ((Size.X <= box.X && isLowEnough) || _fontSize < style.Size * SmallestShare)
                break;
        }
    }

    public Vector2 Size => new(_lineWidths.Max(), _lineWidths.Count * _fontSize * LineHeight);

    /// <summary>How far ink may reach past <see cref="Size"/>.</summary>
    public float Margin => _fontSize * (0.12f + _style.OutlineWidth * 1.5f);

    /// <param name="alignment">Where short lines stand, from 0 at the left to 1 at the right.</param>
    public void Draw(SKCanvas canvas, Color color, float alignment)
    {
        using var font = _style.Font.AtSize(_fontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var (width, outline) = (Size.X, _fontSize * _style.OutlineWidth);
        if (outline > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) =
                (_style.OutlineColor.ToSkia(), SKPaintStyle.StrokeAndFill, outline * 2);
            _pieces.ForEach(piece => DrawWord(piece, drop: outline * 0.35f));
        }

        (paint.Color, paint.Style) = (color.ToSkia(), SKPaintStyle.Fill);
        _pieces.ForEach(piece => DrawWord(piece, drop: 0));
        _pieces.ForEach(DrawSprite);

        Vector2 LeftMiddle(Piece piece) =>
            new(piece.X + (width - _lineWidths[piece.Line]) * alignment, (piece.Line + 0.5f) * _fontSize * LineHeight);

        void DrawWord(Piece piece, float drop)
        {
            var at = LeftMiddle(piece);
            canvas.DrawText(piece.Word, at.X, at.Y + font.Metrics.CapHeight / 2 + drop, SKTextAlign.Left, font, paint);
        }

        void DrawSprite(Piece piece)
        {
            if (piece.Sprite is not { } sprite)
                return;

            canvas.Save();
            canvas.Translate(LeftMiddle(piece).X, LeftMiddle(piece).Y - _fontSize * SpriteSize / 2);
            canvas.Scale(_fontSize * SpriteSize / sprite.Size.Y);
            sprite.DrawArt(canvas);
            canvas.Restore();
        }
    }

    [GeneratedRegex("""<sprite name="(?<sprite>[^"]*)">|\n| |[^ \n][^ \n<]*""")]
    private static partial Regex Tokens();

    private void BreakLines(MatchCollection tokens, float width)
    {
        using var font = _style.Font.AtSize(_fontSize);
        _pieces.Clear();
        _lineWidths.Clear();
        _lineWidths.Add(0);
        var x = 0f;
        foreach (Match token in tokens)
        {
            var tag = token.Groups["sprite"];
            var sprite = tag.Success ? _style.Font.FindSprite(tag.Value) : null;
            var word = tag.Success ? "" : token.Value;
            var advance = sprite is null ? font.MeasureText(word) : _fontSize * SpriteSize * sprite.Size.X / sprite.Size.Y;
            if (word == "\n" || (word != " " && x > _lineWidths[^1] && x + advance > width))
            {
                _lineWidths.Add(0);
                x = 0;
            }

            if (word is not ("\n" or " "))
            {
                _pieces.Add(new Piece(word, sprite, _lineWidths.Count - 1, x));
                _lineWidths[^1] = x + advance;
            }

            x += word == "\n" ? 0 : advance;
        }
    }

    private readonly record struct Piece(string Word, Sprite? Sprite, int Line, float X);
}
