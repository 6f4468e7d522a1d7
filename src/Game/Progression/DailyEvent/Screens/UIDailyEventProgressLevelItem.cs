/*
 * Draws one level's mark and moves it between its looks. SetItem sets the icon, number and tilt,
 * and the two SetState overloads choose the look, one at once and the other by tweens. Both go
 * through SetImagesStates, which decides each image's alpha and leaves it to the given action how
 * to reach it.
 */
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
        SetIcon(icon);
        SetLevelIndex(levelIndex);
        RandomizeRotation(10);
    }

    public void SetState(bool completed, bool current)
    {
        // A fade still under way would go on writing alphas over the ones set here, so it is
        // killed first.
        _imagesStatesSequence.SafeKill();
        SetImagesStates(completed, current, (image, alpha) => image.SetFade(alpha));
    }

    /// <summary>Fades to the new look; a mark that becomes the current one also shakes for <paramref name="duration"/>.</summary>
    public void SetState(bool completed, bool current, float duration, float delay, Action? callback)
    {
        _imagesStatesSequence.SafeKill();
        var sequence = _imagesStatesSequence = new Sequence(this).Then(callback);
        // The tweens share one delay, so the old look fades out while the new one fades in.
        SetImagesStates(completed, current, (image, alpha) => sequence.Insert(delay, image.TweenAlpha(alpha, FadeTime)));
        if (current)
            sequence.Insert(delay, _containerRectTransform.PunchRotation(15, duration));
    }

    private void SetIcon(Sprite? icon) => _iconImage.SetSprite(icon);

    private void SetLevelIndex(int index) => _levelIndexText.SetNumber(index + 1);

    private void RandomizeRotation(float angle)
    {
        _containerRectTransform.TiltAtRandom(angle);
        _tapeRectTransform.TiltAtRandom(angle);
    }

    /// <summary>
    /// A current mark that is not completed shows both the uncompleted and the current images. All
    /// three arrays are set on each call, so nothing of the former look remains.
    /// </summary>
    private void SetImagesStates(bool completed, bool current, Action<Image, float> setAlpha)
    {
        Set(_completedImages, completed);
        Set(_uncompletedImages, !completed);
        Set(_currentImages, current);

        void Set(Image[] images, bool isShown) => Array.ForEach(images, image => setAlpha(image, isShown ? 1 : 0));
    }
}
