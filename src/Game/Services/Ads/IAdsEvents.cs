namespace Tamsolt.Project.Services;

/// <summary>What happens to ads of every kind, on the main thread.</summary>
public interface IAdsEvents
{
    event Action<bool>? onInitialized;

    event Action<EAdType>? onAdLoaded;

    /// <summary>The load is retried without anyone asking.</summary>
    event Action<EAdType, IAdsErrorData>? onAdLoadFailed;

    event Action<EAdType, EAdPlacement>? onAdDisplayed;

    event Action<EAdType, EAdPlacement, IAdsErrorData>? onAdDisplayFailed;

    /// <summary>For the banner: it was hidden.</summary>
    event Action<EAdType, EAdPlacement>? onAdClosed;

    event Action<EAdType, EAdPlacement>? onAdClicked;
}
