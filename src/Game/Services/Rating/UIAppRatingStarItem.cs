/*
 * Draws one star of the rating row as two stacked pictures and reports taps on it. It holds no
 * choice of its own: the screen hears onButtonClick, works out the score and calls SetActive on
 * the stars.
 */
namespace Tamsolt.Project.Services;

public sealed class UIAppRatingStarItem : Component
{
    public const float Size = 140;

    private Button _itemButton = null!;
    private Image _inactiveImage = null!;
    private Image _activeImage = null!;

    public event Action<UIAppRatingStarItem>? onButtonClick;

    public void SetActive(bool value)
    {
        // Exactly one of the two pictures shows, so they have to be switched together.
        _activeImage.SceneObject.SetActive(value);
        _inactiveImage.SceneObject.SetActive(!value);
    }

    protected override void BuildLayout()
    {
        Transform.Sized(Size, Size).Blocker();
        var face = Transform.AddChild("Face").Stretch();
        _inactiveImage = face.Icon("star_empty", Size);
        _activeImage = face.Icon("star", Size);
        _itemButton = SceneObject.Add(new Button { Face = face });
    }

    protected override void OnCreate() => _itemButton.onClick += () =>
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // Passes itself, since the screen finds the score by looking this item up in its array.
        onButtonClick?.Invoke(this);
    };
}
