namespace Tamsolt.Project.Levels;

/// <summary>An answer, right if it is important. Its container is the area in which it has to be drawn.</summary>
public sealed class CompleteLevelStageImageItem : BaseRecognizeLevelStageImageItem
{
    public bool RectangleContainsScreenPoint(Vector2 point) => GetContainerRectTransform.ContainsScreenPoint(point);
}
