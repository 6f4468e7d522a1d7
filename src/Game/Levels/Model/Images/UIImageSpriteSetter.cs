namespace Tamsolt.Project.Levels;

/// <summary>Sets the first image on or below its object, and can give the object the sprite's size.</summary>
public sealed class UIImageSpriteSetter : BaseSpriteSetter
{
    private Image _image = null!;

    public override Sprite? GetSprite() => _image.Sprite;

    public override void SetSprite(Sprite? value, bool setSize)
    {
        _image.Sprite = value;
        if (setSize && value is not null)
            Transform.Size = value.Size;
    }

    protected override void OnAuthoringValidate() => _image = SceneObject.GetInChildren<Image>().First();
}
