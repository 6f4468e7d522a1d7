/*
 * Holds a rank's name and icon key, and asks AuthoredSprite for the sprite on each read.
 */
namespace Tamsolt.Project.Progression;

public class PlayerExpLevelData : IPlayerExpLevelData
{
    private readonly string _name = "";
    private readonly string? _iconSprite = null;

    public string GetName => _name;

    public Sprite? GetIconSprite => AuthoredSprite.Load(_iconSprite);
}
