/*
 * Turns what happens to interstitial and rewarded ads into three analytics events: availability,
 * start and watch. The public methods fix the ad type and the outcome, the private ones translate
 * that outcome into a result word, and Send attaches the same four parameters to all three events.
 * AdsController reports availability when a show is requested, the start when the bridge says the
 * ad displayed or failed to, and the watch from the show callback. No state is kept between these
 * calls.
 */
namespace Tamsolt.Project.Services;

public class AdsAnalyticsController : AnalyticsController<AdsAnalyticsController>
{
    public void ads_interstitial_available(EAdPlacement placement, bool isAvailable, bool hasConnection) =>
        video_ads_available(EAdType.INTERSTITIAL, placement, isAvailable, hasConnection);

    public void ads_interstitial_show(EAdPlacement placement, bool hasConnection) =>
        video_ads_started(EAdType.INTERSTITIAL, placement, true, hasConnection);

    /// <summary>
    /// A failed display uses the same event as a successful one; only the result differs, "cancel"
    /// instead of "start".
    /// </summary>
    public void ads_interstitial_failed(EAdPlacement placement, IAdsErrorData error, bool hasConnection) =>
        video_ads_started(EAdType.INTERSTITIAL, placement, false, hasConnection);

    public void ads_interstitial_complete(EAdPlacement placement, bool hasConnection) =>
        video_ads_watch(EAdType.INTERSTITIAL, placement, EAdResult.COMPLETED, hasConnection);

    public void ads_rewarded_available(EAdPlacement placement, bool isAvailable, bool hasConnection) =>
        video_ads_available(EAdType.REWARDED, placement, isAvailable, hasConnection);

    public void ads_rewarded_show(EAdPlacement placement, bool hasConnection) =>
        video_ads_started(EAdType.REWARDED, placement, true, hasConnection);

    public void ads_rewarded_failed(EAdPlacement placement, IAdsErrorData error, bool hasConnection) =>
        video_ads_started(EAdType.REWARDED, placement, false, hasConnection);

    public void ads_rewarded_complete(EAdPlacement placement, bool hasConnection) =>
        video_ads_watch(EAdType.REWARDED, placement, EAdResult.COMPLETED, hasConnection);

    /// <summary>
    /// Only rewarded ads tell an early close apart. AdsController reports a closed interstitial as
    /// complete, so it goes out as "watched".
    /// </summary>
    public void ads_rewarded_skip(EAdPlacement placement, bool hasConnection) =>
        video_ads_watch(EAdType.REWARDED, placement, EAdResult.CLOSED, hasConnection);

    /// <summary>A hook: no service is told about banners.</summary>
    public virtual void ads_banner_show(EAdPlacement placement) { }

    /// <inheritdoc cref="ads_banner_show"/>
    public virtual void ads_banner_updated(EAdPlacement placement) { }

    /// <inheritdoc cref="ads_banner_show"/>
    public virtual void ads_banner_hide(EAdPlacement placement) { }

    private void video_ads_available(EAdType type, EAdPlacement placement, bool isAvailable, bool hasConnection) =>
        Send(EAnalyticsEvent.video_ads_available, type, placement, isAvailable ? "success" : "not_available", hasConnection);

    private void video_ads_started(EAdType type, EAdPlacement placement, bool isSuccess, bool hasConnection) =>
        Send(EAnalyticsEvent.video_ads_started, type, placement, isSuccess ? "start" : "cancel", hasConnection);

    private void video_ads_watch(EAdType type, EAdPlacement placement, EAdResult result, bool hasConnection)
    {
        // A result without a word of its own is sent under its enum name, so a new kind of result
        // still reaches analytics.
        var outcome = result switch
        {
            EAdResult.COMPLETED => "watched",
            EAdResult.CLOSED => "canceled",
            _ => result.ToString(),
        };
        Send(EAnalyticsEvent.video_ads_watch, type, placement, outcome, hasConnection);
    }

    /// <summary>
    /// The type and the placement go out as enum names, so renaming a member changes the reported
    /// data.
    /// </summary>
    private void Send(EAnalyticsEvent analyticsEvent, EAdType type, EAdPlacement placement, string result, bool hasConnection) =>
        SendEvent(
            analyticsEvent,
            (EAnalyticsParameter.ad_type, type.ToString()),
            (EAnalyticsParameter.placement, placement.ToString()),
            (EAnalyticsParameter.result, result),
            (EAnalyticsParameter.connection, hasConnection));
}
