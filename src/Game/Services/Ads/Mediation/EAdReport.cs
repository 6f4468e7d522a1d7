/*
 * Names the event in a report, which decides how it is handled.
 */
namespace Tamsolt.Project.Services;

public enum EAdReport
{
    LOADED,
    LOAD_FAILED,
    DISPLAYED,
    DISPLAY_FAILED,
    CLICKED,
    REVENUE_PAID,
    REWARDED,
    HIDDEN,
    EXPANDED,
    COLLAPSED,
}
