namespace Tamsolt.Project.Game;

/// <summary>A game mode, or a mask of them. The names are stored and sent.</summary>
[Flags]
public enum EGameType
{
    NONE = 0,
    SIMPLE = 2,
    DAILY_EVENT = 4,
    EPIC_COLORING = 16,
    CHAPTER = 32,
    ALL = -1,
}
