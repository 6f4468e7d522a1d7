namespace Tamsolt.Project.Services;

/// <summary>The canvas that ads appear on. It lies over the game, and survives a scene load as an open ad does.</summary>
public sealed class UIAdsScreen : SceneSingleton<UIAdsScreen>
{
    public const int SortingOrder = 500;

    protected override void BuildLayout() => SceneObject.Add(new Canvas { SortingOrder = SortingOrder });

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            SetAsDontDestroy();
    }
}
