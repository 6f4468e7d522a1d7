/*
 * Links the drawing screen, the recognizer and the current stage. A subclass passes its screen to
 * Initialize; each stage that takes gestures then puts its patterns into the recognizer, and a
 * recognized gesture goes to that stage, which accepts or refuses it. A refusal clears the lines
 * and shakes the level.
 */
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>Gives the recognizer the current stage's outlines, and the stage what the player drew.</summary>
public abstract class BaseRecognizeLevelItem : BaseLevelItem, IRecognizeLevelItem
{
    [Inject] private readonly Recognizer _recognizer = null!;

    private readonly float _recognitionFactor = 1;
    private UIBaseDrawingControl? _gestureDrawingControls;
    private IRecognizeLevelStageItem? _recognizeCurrentStageItem;
    private Tween? _shakeTween;

    public float RecognizeFactor { get => _recognitionFactor; init => _recognitionFactor = value; }

    public bool RecognizeItem(GestureData data, RecognitionResult result, bool animated) =>
        _recognizeCurrentStageItem?.RecognizeItem(data, result, animated) == true;

    public override void SetActive(bool value, bool force)
    {
        base.SetActive(value, force);
        _gestureDrawingControls?.ClearLines();
    }

    /// <summary>
    /// To be called once: a repeat with the same screen would have each gesture handled twice.
    /// </summary>
    protected void Initialize(UIBaseDrawingControl screen)
    {
        _gestureDrawingControls = screen;
        screen.onRecognize += OnRecognizeGesture;
    }

    protected override void SetLevelStageItem(ILevelStageItem? levelStageItem, bool force)
    {
        _gestureDrawingControls?.ClearLines();
        // Null for a stage of another kind, and RecognizeItem then refuses whatever is drawn.
        _recognizeCurrentStageItem = levelStageItem as IRecognizeLevelStageItem;
        if (_recognizeCurrentStageItem is not null)
            SetPatterns(_recognizeCurrentStageItem);
        base.SetLevelStageItem(levelStageItem, force);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        _gestureDrawingControls?.onRecognize -= OnRecognizeGesture;
    }

    private void SetPatterns(IRecognizeLevelStageItem stage) => _recognizer.patterns = [.. stage.GetGesturePatterns()];

    private void OnRecognizeGesture(GestureData data, RecognitionResult result)
    {
        // A shake cut short leaves the level tilted, so the rotation is set back before another
        // can start from it.
        _shakeTween.SafeKill();
        Transform.LocalRotation = 0;
        // Without a matching gesture the stage is not asked, and the attempt fails at once.
        if (result.gesture is not null && RecognizeItem(data, result, animated: true))
        {
            VibrationController.Instance.Play(EVibrationType.LightImpact);
            return;
        }

        _gestureDrawingControls?.ClearLines();
        RecognizeFailure();
        VibrationController.Instance.Play(EVibrationType.Warning);
    }

    private void RecognizeFailure() => _shakeTween = Transform.PunchRotation(degrees: 3, duration: 1);
}
