namespace Tamsolt.Project.Toolkit;

public static class SafeAreaExtensions
{
    /// <summary>A new child that fills <paramref name="parent"/>, less the display's cut-outs and the banner.</summary>
    public static Transform SafeArea(this Transform parent, ESafeAreaSide sides = ESafeAreaSide.ALL, bool avoidsBanner = true)
    {
        var area = parent.AddChild("Safe area").Stretch().SceneObject;
        var notch = area.Add(new UISafeAreaNotchCalculator(sides));
        area.Add(avoidsBanner
            ? new UISafeAreaPanel(notch, area.Add(new UISafeAreaAdsBannerCalculator(sides)))
            : new UISafeAreaPanel(notch));
        return area.Transform;
    }

    /// <summary>Leaves the anchors alone for an empty screen, or an area that begins outside it.</summary>
    public static void AnchorToScreenArea(this Transform panel, Rect area, Vector2 screenSize)
    {
        if (screenSize is { X: > 0, Y: > 0 } && area is { X: >= 0, Y: >= 0, Right: >= 0, Top: >= 0 })
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / screenSize, area.Max / screenSize);
    }
}
