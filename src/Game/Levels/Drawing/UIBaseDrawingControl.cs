using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>
/// The screen that a drawing level is drawn on. It is open, and takes strokes, exactly while a stage is active.
/// </summary>
public abstract class UIBaseDrawingControl : UIBaseStageScreen
{
    private GestureDrawDetector _gestureDrawDetector = null!;

    public event Action? onBeginDraw;
    public event Action<GestureData, RecognitionResult>? onRecognize;

    public virtual void SetActive(bool value) => _gestureDrawDetector.Enabled = value;

    public void ClearLines() => _gestureDrawDetector.ClearLines();

    protected override void BuildLayout()
    {
        _gestureDrawDetector = Transform.AddChild(new GestureDrawDetector());
        Fades();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gestureDrawDetector.onPress += OnPress;
        _gestureDrawDetector.onBeginDraw += OnBeginDraw;
        _gestureDrawDetector.onRecognize += OnRecognizeGesture;
        SetActive(false);
    }

    /// <summary>Whether a finger is down on the surface, where a stroke may begin.</summary>
    protected virtual void OnPress(bool isDown) { }

    protected virtual void OnBeginDraw() => onBeginDraw?.Invoke();

    protected virtual void OnRecognizeGesture(GestureData data, RecognitionResult result) => onRecognize?.Invoke(data, result);

    protected override void OnLevelStageItemActive(ILevelStageItem stage, bool value)
    {
        SetActive(value);
        base.OnLevelStageItemActive(stage, value);
    }
}
