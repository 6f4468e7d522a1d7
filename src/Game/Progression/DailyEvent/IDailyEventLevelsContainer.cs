/*
 * Marks a levels container as the daily event's, adding no members of its own.
 */
namespace Tamsolt.Project.Progression;

public interface IDailyEventLevelsContainer : ILevelsContainer;
