namespace Tamsolt.Project.Scenes;

/// <summary>The hand that shows the player what to do, added like <see cref="Widgets"/>.</summary>
public static class Hands
{
    private const float Size = 230;

    // Points of the drawings, as fractions from their bottom left.
    private static readonly Vector2 s_fingertip = new Vector2(70, 232) / 256;
    private static readonly Vector2 s_pencilTip = new Vector2(24, 24) / 256;

    /// <summary>Its pivot is the tip of its finger or its pencil.</summary>
    public static Image Hand(this Transform parent, bool holdsPencil = false)
    {
        var hand = parent.Picture(holdsPencil ? "hand_pencil" : "hand", Size);
        hand.Transform.Pivot = holdsPencil ? s_pencilTip : s_fingertip;
        return hand;
    }
}
