/*
 * Gives BaseChapterConfig a concrete type that can be created.
 */
namespace Tamsolt.Project.Progression;

public sealed class ChapterConfig : BaseChapterConfig;
