namespace Tamsolt.Project.Toolkit;

/// <summary>How much of each side of the screen is taken, as fractions of its size.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0);
