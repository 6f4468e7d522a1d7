namespace Tamsolt.Project.Levels;

/// <summary>A named text that comes with a level, such as the SVG of an outline.</summary>
public sealed record TextAsset(string Name, string Text);
