namespace Tamsolt.Project.Game;

/// <summary>A kind of level, or a mask of them. The names are stored and sent.</summary>
[Flags]
public enum ELevelType
{
    NONE = 0,
    VARIANT = 2,
    COMPLETE = 4,
    SCRATCH = 8,
    COLORING = 16,
    ALL = -1,
}
