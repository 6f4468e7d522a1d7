namespace Tamsolt.Project.Levels;

/// <summary>Sets an image whose size is given by its place in the world, never by its sprite.</summary>
public sealed class WorldSpriteSetter : BaseSpriteSetter
{
    private Image _spriteRenderer = null!;

    public override Sprite? GetSprite() => _spriteRenderer.Sprite;

    public override void SetSprite(Sprite? value, bool setSize) => _spriteRenderer.Sprite = value;

    protected override void OnAuthoringValidate() => _spriteRenderer = SceneObject.GetInChildren<Image>().First();
}
