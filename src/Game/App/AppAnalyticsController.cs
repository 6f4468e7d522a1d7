/*
 * Turns app-wide occurrences into analytics events: AppController sends app_launch when it
 * initializes, and passes logged messages to the other two while subscribed.
 */
namespace Tamsolt.Project.App;

public class AppAnalyticsController : AnalyticsController<AppAnalyticsController>
{
    public void app_launch() => SendEvent(EAnalyticsEvent.app_launch);

    public void app_error(string condition) => SendEvent(EAnalyticsEvent.app_error, (EAnalyticsParameter.value, condition));

    public void app_exception(string condition) =>
        SendEvent(EAnalyticsEvent.app_exception, (EAnalyticsParameter.value, condition));
}
