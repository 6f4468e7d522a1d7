/*
 * Tells the kinds of ad apart; the explicit numbers survive reordering.
 */
namespace Tamsolt.Project.Services;

public enum EAdType
{
    NONE = 0,
    INTERSTITIAL = 1000,
    REWARDED = 2000,
    BANNER = 3000,
}
