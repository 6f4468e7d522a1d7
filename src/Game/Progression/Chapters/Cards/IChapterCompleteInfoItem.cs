/*
 * Gives the completed chapter's card its own type, adding no members.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterCompleteInfoItem : IChapterInfoItem;
