namespace Tamsolt.Project.Services;

/// <summary>The remote tunables of the rating prompt, named after their keys.</summary>
public interface IAppRatingConfig
{
    /// <summary>The fewest stars that lead on to the store.</summary>
    int app_rate_us_good_score { get; }

    bool app_rate_us_show_native_if_available { get; }

    /// <summary>The level indexes at which the prompt is due, ascending; null without a usable schedule.</summary>
    int[]? app_rate_us_levels { get; }
}
