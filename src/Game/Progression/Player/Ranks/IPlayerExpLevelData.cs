/*
 * Describes one rank by name and icon, where the icon may be null.
 */
namespace Tamsolt.Project.Progression;

public interface IPlayerExpLevelData
{
    string GetName { get; }

    Sprite? GetIconSprite { get; }
}
