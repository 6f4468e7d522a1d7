/*
 * Gives the locked chapter's card its own type, adding no members.
 */
namespace Tamsolt.Project.Progression;

public interface ILockedChapterInfoItem : IChapterInfoItem;
