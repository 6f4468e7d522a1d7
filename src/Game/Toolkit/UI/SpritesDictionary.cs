namespace Tamsolt.Project.Toolkit;

/// <summary>Sprite names by the tokens that they replace, in the order of replacing.</summary>
public sealed class SpritesDictionary : OrderedDictionary<string, string>;
