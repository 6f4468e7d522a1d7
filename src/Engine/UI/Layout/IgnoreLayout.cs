namespace Tamsolt.Engine.UI;

/// <summary>Keeps a child of a <see cref="Stack"/> where its anchors put it.</summary>
public sealed class IgnoreLayout : Component;
