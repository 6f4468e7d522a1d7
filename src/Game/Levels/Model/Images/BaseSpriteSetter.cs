namespace Tamsolt.Project.Levels;

/// <summary>Puts a sprite on whatever shows it, while a picture is being built.</summary>
public abstract class BaseSpriteSetter : Component
{
    public Sprite? ImageSprite { get => GetSprite(); set => SetSprite(value, setSize: true); }

    public abstract Sprite? GetSprite();

    public abstract void SetSprite(Sprite? value, bool setSize);
}
