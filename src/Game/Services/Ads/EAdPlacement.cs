namespace Tamsolt.Project.Services;

/// <summary>Where an ad is asked for; the prefix is its kind. The names are stored and sent.</summary>
public enum EAdPlacement
{
    NONE,
    DEFAULT,
    I_DEFAULT,
    I_LEVEL_COMPLETE,
    I_LEVEL_FAILED,
    R_DEFAULT,
    B_DEFAULT,
    R_HINT,
    I_EPIC_LEVEL_EXIT,
    R_EPIC_GET_PAINTS,
    R_EPIC_GET_STARS,
    R_DAILY_EVENT_REWARDS_FACTOR,
    R_FREE_GIFT_REWARDS_FACTOR,
    R_RANK_UP_REWARDS_FACTOR,
}
