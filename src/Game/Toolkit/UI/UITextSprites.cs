/*
 * Builds a label's text by replacing each token of the dictionary with the tag formatted around
 * its sprite name.
 */
using System.Globalization;

namespace Tamsolt.Project.Toolkit;

/// <summary>Sets a label's text with its tokens turned into inline pictures.</summary>
public sealed class UITextSprites(Label text, SpritesDictionary sprites, string tag = "<sprite name=\"{0}\">") : Component
{
    private readonly Label _text = text;
    private readonly SpritesDictionary _spritesDictionary = sprites;
    private readonly string _tag = tag;

    public string GetText(string value)
    {
        // Each pass works on the result of the one before, so a later token that occurs inside an
        // inserted tag is replaced too.
        foreach (var (token, sprite) in _spritesDictionary)
            value = value.Replace(token, string.Format(CultureInfo.InvariantCulture, _tag, sprite), StringComparison.Ordinal);
        return value;
    }

    public void SetText(string value) => _text.Text = GetText(value);
}
