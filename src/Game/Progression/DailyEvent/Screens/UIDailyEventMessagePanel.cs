/*
 * Gives the daily event's message panel its own type, with the base's behaviour unchanged.
 */
namespace Tamsolt.Project.Progression;

public sealed class UIDailyEventMessagePanel : UIMiniMessagePanel;
