namespace Tamsolt.Project.Services;

/// <summary>The canvas that ads appear on. It lies over the game, and survives a scene load as an open ad does.</summary>
public sealed class UIAdsScreen : SceneSingleton<UIAdsScreen>
{
    public const int SortingOrder = 500;

    /// <summary>A fullscreen ad is a screen of its own, directly on this canvas.</summary>
    public bool HasOpenAd
    {
        get
        {
            for (var i = 0; i < Transform.Children.Count; i++)
            {
                if (Transform.Children[i].SceneObject.Get<UIBaseScreen>() is { IsVisible: true })
                    return true;
            }

            return false;
        }
    }

    protected override void BuildLayout() => SceneObject.Add(new Canvas { SortingOrder = SortingOrder });

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            SetAsDontDestroy();
    }
}
