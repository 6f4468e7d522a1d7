namespace Tamsolt.Engine.UI;

/// <param name="Size">The type size in canvas units; a text that would not fit its label is set smaller.</param>
/// <param name="Color">What a label's color becomes when it takes the style.</param>
/// <param name="OutlineWidth">As a share of the type size.</param>
public sealed record TextStyle(Font Font, float Size, Color Color, Color OutlineColor = default, float OutlineWidth = 0);
