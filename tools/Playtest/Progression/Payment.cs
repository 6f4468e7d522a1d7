/*
 * Ties a claim screen's type to the stars and hints gained by collecting it; as a record it
 * compares by value, so collected payments can be checked against the constants.
 */
namespace Tamsolt.Playtest;

/// <summary>What one claim screen added to the wallets.</summary>
public readonly record struct Payment(Type Screen, int Stars, int Hints)
{
    public static readonly Payment RankUp = new(typeof(UIPlayerExpLevelRewardsScreen), 15, 0);
    public static readonly Payment Gift = new(typeof(UIFreeGiftCompleteScreen), 10, 0);
    public static readonly Payment Chapter = new(typeof(UIChapterCompleteScreen), 25, 2);
    public static readonly Payment DailyEvent = new(typeof(UIDailyEventCompleteScreen), 50, 3);
}
