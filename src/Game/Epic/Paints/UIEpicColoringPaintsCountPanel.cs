/*
 * Shows the paint count either at once or with an animation. Both ways go through Accept first,
 * which stops the running animation, restores the icon, raises the maximum and remembers the
 * value. A new count can therefore interrupt an older one at any moment.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The number of paints, on a bar that is full at the highest number that it has shown.</summary>
public sealed partial class UIEpicColoringPaintsCountPanel : Component
{
    private Transform _paintsIconRectTransform = null!;
    private Label _paintsText = null!;
    private Image _progressImage = null!;
    private Sequence? _setValueTextSequence;
    /// <summary>
    /// Only grows: after 20 has been shown, a count of 5 fills a quarter of the bar.
    /// </summary>
    private int _maxColoringPaints;
    private int _currentColoringPaints;

    public Transform Icon => _paintsIconRectTransform;

    public void SetColoringPaints(int value)
    {
        Accept(value);
        _progressImage.FillAmount = GetProgress(value, _maxColoringPaints);
        _paintsText.SetNumber(value);
    }

    /// <summary>A rise waits for the flying paints to arrive.</summary>
    public void DOSetColoringPaints(int value, Action? callback = null)
    {
        // Must compare before Accept overwrites the current value. Going from 10 to 15 takes 1
        // second after a wait of 0.5; going from 15 to 14 takes 0.5 with no wait.
        var (duration, delay) = value > _currentColoringPaints ? (1f, 0.5f) : (0.5f, 0f);
        DOSetColoringPaints(value, duration, delay, callback);
    }

    public void DOSetColoringPaints(int value, float duration, float delay, Action? callback)
    {
        // Has to come before the fill is worked out: a rise from a maximum of 10 to 15 then aims
        // at 15/15, not at 15/10.
        Accept(value);
        _setValueTextSequence = new Sequence(this)
            .Insert(delay, _paintsIconRectTransform.TweenScale(1.2f, duration / 2))
            .Append(_paintsIconRectTransform.TweenScale(1, duration / 2))
            .Insert(delay, _paintsText.DONumber(value, duration))
            .Insert(delay, _progressImage.TweenFill(GetProgress(value, _maxColoringPaints), duration))
            .Then(callback);
    }

    /// <summary>
    /// Before any paint has been shown the maximum is 0, and the bar stays empty instead of
    /// dividing by it.
    /// </summary>
    private static float GetProgress(int currentValue, int maxValue) => maxValue <= 0 ? 0 : (float)currentValue / maxValue;

    private void Accept(int value)
    {
        _setValueTextSequence.SafeKill();
        // A stopped animation can leave the icon part of the way to 1.2.
        ResetIconRectTransform();
        CheckMaxCount(value);
        _currentColoringPaints = value;
    }

    private void ResetIconRectTransform() => _paintsIconRectTransform.LocalScale = Vector2.One;

    private void CheckMaxCount(int value) => _maxColoringPaints = Math.Max(_maxColoringPaints, value);
}
