namespace Tamsolt.Project.Levels;

/// <summary>
/// A faint part of a hint. Add it after its object's <see cref="Image"/> and, if it is to light up, a
/// <see cref="Shine"/>.
/// </summary>
public sealed class LevelStageImageShadowPartItem : BaseLevelStageImagePartItem
{
    private readonly bool _isActiveImage;
    private readonly float _inactiveAlpha = 0.2f;
    private readonly float _shinyGloss = 1;
    private readonly float _shinySoftness = 0.8f;
    private Image _image = null!;
    private Shine? _shiny;

    /// <summary>Whether the part turns solid and shines while it is active.</summary>
    public bool IsActiveImage { get => _isActiveImage; init => _isActiveImage = value; }

    public float InactiveAlpha { get => _inactiveAlpha; init => _inactiveAlpha = value; }

    public override void Initialize()
    {
        base.Initialize();
        _shiny?.Stop();
        _shiny?.Gloss = _shinyGloss;
        _shiny?.Softness = _shinySoftness;
    }

    public override void SetActive(bool value)
    {
        var isLit = value && _isActiveImage && _shiny is not null;
        if (isLit)
            _shiny!.Play();
        else
            _shiny?.Stop();
        _image.Color = _image.Color.WithAlpha(isLit ? 1 : _inactiveAlpha);
    }

    protected override void OnAuthoringValidate() =>
        (_image, _shiny) = (SceneObject.GetInChildren<Image>().First(), SceneObject.GetInChildren<Shine>().FirstOrDefault());
}
