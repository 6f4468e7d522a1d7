/*
 * Adds one tween per part to a sequence and returns it, so that callers can chain a callback.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Grows or shrinks a group of parts, together or sharing the duration one after the other.</summary>
internal static class PartSequences
{
    public static Sequence ShowParts(this Sequence sequence, BaseLevelStageImagePartItem[] parts, float duration, bool inTurn) =>
        Fill(sequence, parts, duration, inTurn, static (part, time) => part.DoShow(time));

    public static Sequence HideParts(this Sequence sequence, BaseLevelStageImagePartItem[] parts, float duration, bool inTurn) =>
        Fill(sequence, parts, duration, inTurn, static (part, time) => part.DoHide(time));

    /// <summary>
    /// The animate calls run while the sequence is being built, so DoShow switches on even the
    /// parts whose turn comes later.
    /// </summary>
    private static Sequence Fill(
        Sequence sequence, BaseLevelStageImagePartItem[] parts, float duration, bool inTurn,
        Func<BaseLevelStageImagePartItem, float, Tween> animate)
    {
        // In turn, 4 parts with a duration of 0.5 get 0.125 each and start at 0, 0.125, 0.25 and
        // 0.375; with no parts the quotient goes unused.
        var each = inTurn ? duration / parts.Length : duration;
        for (var i = 0; i < parts.Length; i++)
            sequence.Insert(inTurn ? each * i : 0, animate(parts[i], each));
        return sequence;
    }
}
