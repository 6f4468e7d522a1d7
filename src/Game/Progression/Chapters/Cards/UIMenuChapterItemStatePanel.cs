/*
 * Shows or hides the overlay of one card state, at once or by fading its canvas group. Both ways
 * end in OnActiveSet, which fixes the final alpha, switches the scene object, and then tells
 * listeners before the caller's callback.
 */
namespace Tamsolt.Project.Progression;

/// <summary>What lies over a chapter's card in one of its states.</summary>
public sealed class UIMenuChapterItemStatePanel : Component, IMenuChapterItemStatePanel
{
    private const float FadeTime = 0.5f;

    private readonly EMenuChapterItemState _itemState;
    private CanvasGroup _canvasGroup = null!;
    private bool _isActive;
    private Tween? _fade;

    public event Action<IMenuChapterItemStatePanel, bool>? onActiveSet;

    public EMenuChapterItemState ItemState { get => _itemState; init => _itemState = value; }

    public bool IsActive => _isActive;

    public void SetActive(bool value, bool animated, Action? callback = null)
    {
        // Ends a running fade first, so that two fades never drive the same alpha.
        _fade.SafeKill(complete: true);
        // Set before the fade ends, so IsActive tells where the panel is heading, not what is
        // visible yet.
        _isActive = value;
        if (!animated)
        {
            OnActiveSet(value, callback);
            return;
        }

        // A hidden panel's object is off and must be on for the fade in. A fade out leaves it on
        // until OnActiveSet.
        if (value)
            SceneObject.SetActive(true);
        _fade = _canvasGroup.TweenAlpha(value ? 1 : 0, FadeTime).Then(() => OnActiveSet(value, callback));
    }

    protected override void BuildLayout() => _canvasGroup = SceneObject.Add<CanvasGroup>();

    protected override void OnCreate() => SetActive(false, animated: false);

    private void OnActiveSet(bool value, Action? callback)
    {
        _canvasGroup.Alpha = value ? 1 : 0;
        SceneObject.SetActive(value);
        onActiveSet?.Invoke(this, value);
        callback?.Invoke();
    }
}
