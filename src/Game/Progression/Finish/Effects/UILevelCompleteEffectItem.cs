/*
 * Plays one flight per call to Show and reports its end through the callback. The item does not
 * hide itself afterwards, so whoever shows it must put it away.
 */
namespace Tamsolt.Project.Progression;

/// <summary>An icon that swells, rises and fades.</summary>
public sealed class UILevelCompleteEffectItem : Component
{
    private const float EdgeShare = 0.3f;

    private Image _image = null!;
    private Sequence? _sequence;

    public void Show(Vector2 startPosition, Vector2 finishPosition, float duration, Action? callback)
    {
        _sequence.SafeKill();
        (Transform.AnchoredPosition, Transform.LocalScale, _image.Color) = (startPosition, Vector2.Zero, Color.White);
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        // The rise lasts the whole duration, with the swelling and fading at its ends: for 1.5
        // seconds, it swells until 0.45 and fades from 1.05.
        _sequence = new Sequence(this)
            .Append(Transform.TweenScale(1, EdgeShare * duration))
            .Join(Transform.TweenAnchoredPosition(finishPosition, duration).WithEase(Ease.InFlash))
            .Insert((1 - EdgeShare) * duration, _image.TweenAlpha(0, EdgeShare * duration))
            .Then(callback);
    }

    protected override void OnAuthoringValidate() => _image = SceneObject.Get<Image>()!;
}
