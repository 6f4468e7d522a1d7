/*
 * Types a stage's set of images as a level object, adding no members.
 */
namespace Tamsolt.Project.Levels;

public interface ILevelStageImagesController : ILevelObject;
