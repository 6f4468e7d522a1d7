namespace Tamsolt.Project.Scratch;

public enum ScratchState
{
    /// <summary>Untouched since the last clear.</summary>
    Initial = 0,
    Scratched = 1,
    Complete = 2,
}
