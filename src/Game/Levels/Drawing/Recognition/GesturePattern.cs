namespace Vantrel;

/// <summary>An outline that a drawing can be recognized as. Searches read it on other threads, so it is never changed.</summary>
public sealed record GesturePattern(string id, GestureData gesture)
{
    /// <summary>The strokes count only in the order of the pattern's lines.</summary>
    public bool useLinesOrder { get; init; }

    /// <summary>A stroke counts only in the direction of its line.</summary>
    public bool useLinesDirections { get; init; }
}
