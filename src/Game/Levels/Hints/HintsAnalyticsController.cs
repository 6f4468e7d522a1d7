/*
 * Reports a used hint; the enum member's name is sent, so renaming one changes the reported value.
 */
namespace Tamsolt.Project.Levels;

public class HintsAnalyticsController : AnalyticsController<HintsAnalyticsController>
{
    public void game_hint_use(EHintType hintType) =>
        SendEvent(EAnalyticsEvent.game_hint_use, (EAnalyticsParameter.hint_type, hintType.ToString()));
}
