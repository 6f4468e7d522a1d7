namespace Tamsolt.Project.Levels;

/// <summary>The drawing screen of completing levels: nothing but the stroke, over the picture.</summary>
public sealed class UIDrawingCompleteLevelItemControl : UIBaseDrawingControl;
