namespace Tamsolt.Desktop.Services;

/// <summary>What an ad card advertises: always something in the game itself.</summary>
/// <param name="Art">A drawing under content/ui.</param>
public sealed record Poster(string Art, string Title, string Text)
{
    public static readonly IReadOnlyList<Poster> All =
    [
        new("rewards/easel", "Paint something epic", "Rank up to open huge pictures full of tiny details."),
        new("rewards/chest", "A treasure every day", "Finish the daily event for a chest of stars and hints."),
        new("mascot_sleep", "Time for a stretch?", "Even Inky rests between pictures. Wiggle those fingers!"),
        new("rewards/gift_open", "Presents on the way", "Keep playing: a free gift is never far off."),
    ];
}
