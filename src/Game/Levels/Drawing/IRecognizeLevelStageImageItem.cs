namespace Tamsolt.Project.Levels;

/// <summary>An image that appears when one of its outlines is drawn.</summary>
public interface IRecognizeLevelStageImageItem : ILevelStageImageItem
{
    /// <summary>The outlines, as SVG in the units of the level's page.</summary>
    IReadOnlyList<TextAsset> GetTextAssets { get; }

    /// <summary>The weight of the image's outlines against those of the others.</summary>
    float GetProbability { get; }
}
