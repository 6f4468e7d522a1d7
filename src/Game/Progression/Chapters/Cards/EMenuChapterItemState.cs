namespace Tamsolt.Project.Progression;

public enum EMenuChapterItemState
{
    NONE = 0,
    LOCKED = 1,
    UNLOCKED = 2,
    COMPLETED = 3,

    /// <summary>The chapter has no levels.</summary>
    UNAVAILABLE = 4,
}
