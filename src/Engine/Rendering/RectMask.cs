namespace Tamsolt.Engine.Rendering;

/// <summary>Limits the drawing and the hits of everything on and below its object to its upright box on screen.</summary>
public sealed class RectMask : Component;
