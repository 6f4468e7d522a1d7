/*
 * Sends the rating prompt's analytics events. Skips and star ratings share the rate_us event and
 * differ only in rate_result, where a skip is sent as 0.
 */
namespace Tamsolt.Project.Services;

public class AppRatingAnalyticsController : AnalyticsController<AppRatingAnalyticsController>
{
    public void app_rate_us_show() => SendEvent(EAnalyticsEvent.app_rate_us_show);

    public void app_rate_us_show_native() => SendEvent(EAnalyticsEvent.app_rate_us_show_native);

    public void app_rate_us_skip() => rate_us(0);

    public void app_rate_us_rate(int stars) => rate_us(stars);

    private void rate_us(int stars) => SendEvent(EAnalyticsEvent.rate_us, (EAnalyticsParameter.rate_result, stars));
}
