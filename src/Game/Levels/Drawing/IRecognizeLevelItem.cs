using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>A level that is played by drawing.</summary>
public interface IRecognizeLevelItem
{
    /// <summary>Scales the score that a drawing needs: below 1 the level is more forgiving than the rest of the game.</summary>
    float RecognizeFactor { get; }

    bool RecognizeItem(GestureData data, RecognitionResult result, bool animated);
}
