namespace Tamsolt.Project.Progression;

/// <summary>A level's mark in the finish screen's strip. Its three looks fade into each other.</summary>
public sealed partial class UIDailyEventProgressLevelItem : Component
{
    private const float FadeTime = 0.5f;

    private Transform _containerRectTransform = null!;
    private Transform _tapeRectTransform = null!;
    private Image[] _completedImages = [];
    private Image[] _uncompletedImages = [];
    private Image[] _currentImages = [];
    private Image _iconImage = null!;
    private Label _levelIndexText = null!;
    private Sequence? _imagesStatesSequence;

    public void SetItem(int levelIndex, Sprite? icon)
    {
        _iconImage.SetSprite(icon);
        _levelIndexText.SetNumber(levelIndex + 1);
        _containerRectTransform.TiltAtRandom(10);
        _tapeRectTransform.TiltAtRandom(10);
    }

    public void SetState(bool completed, bool current)
    {
        _imagesStatesSequence.SafeKill();
        foreach (var (image, alpha) in ImagesStates(completed, current))
            image.SetFade(alpha);
    }

    /// <summary>Fades to the new look; a mark that becomes the current one also shakes for <paramref name="duration"/>.</summary>
    public void SetState(bool completed, bool current, float duration, float delay, Action? callback)
    {
        _imagesStatesSequence.SafeKill();
        _imagesStatesSequence = new Sequence(this).Then(callback);
        foreach (var (image, alpha) in ImagesStates(completed, current))
            _imagesStatesSequence.Insert(delay, image.TweenAlpha(alpha, FadeTime));
        if (current)
            _imagesStatesSequence.Insert(delay, _containerRectTransform.PunchRotation(15, duration));
    }

    private static IEnumerable<(Image, float)> Shown(Image[] images, bool isShown) =>
        images.Select(image => (image, isShown ? 1f : 0));

    private IEnumerable<(Image Image, float Alpha)> ImagesStates(bool completed, bool current) =>
        [.. Shown(_completedImages, completed), .. Shown(_uncompletedImages, !completed), .. Shown(_currentImages, current)];
}
