namespace Tamsolt.Project.App;

/// <summary>The seconds and eases of an animation item's two directions.</summary>
public readonly record struct ScreenTiming(float Show, float Hide, Ease ShowEase = Ease.Linear, Ease HideEase = Ease.Linear);
