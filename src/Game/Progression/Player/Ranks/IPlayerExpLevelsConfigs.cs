namespace Tamsolt.Project.Progression;

public interface IPlayerExpLevelsConfigs
{
    /// <summary>The experience from each rank to the next. The last step repeats for every higher rank.</summary>
    int[]? GetExpLevels { get; }

    int player_exp_by_level { get; }

    int player_exp_reward_stars { get; }

    int player_exp_reward_ads_factor { get; }
}
