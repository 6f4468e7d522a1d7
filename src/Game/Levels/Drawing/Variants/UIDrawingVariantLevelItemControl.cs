using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>
/// The drawing screen of variant levels. It asks for a drawing until the player starts one, and again after a miss.
/// </summary>
public sealed partial class UIDrawingVariantLevelItemControl : UIBaseDrawingControl
{
    private static readonly Color s_failureTint = new(1, 0.8f, 0.8f);

    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;

    private Image _backImage = null!;
    private UITutorPanel _tutorPanel = null!;
    private UIStrokeHand _tutorHand = null!;
    private Tween? _failureTween;
    private bool _isTutorialLevel;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        ResetTint();
    }

    private ShadowSpotlight? Spotlight => (LevelItem?.GetCurrentStageItem as VariantLevelStageItem)?.Spotlight;

    /// <summary>The shadow that stands out stays while a finger is down, which may be the start of a stroke along it.</summary>
    protected override void OnPress(bool isDown) => Spotlight?.Pause(isDown);

    protected override void OnBeginDraw()
    {
        HideTutorial();
        Spotlight?.Hold();
        base.OnBeginDraw();
    }

    protected override void OnRecognizeGesture(GestureData data, RecognitionResult result)
    {
        ResetTint();
        if (result.gesture is null)
        {
            _failureTween = _backImage.TweenColor(s_failureTint, 0.5f).Yoyo(2);
            ShowTutorial();
        }

        base.OnRecognizeGesture(data, result);
    }

    protected override void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        base.OnLevelConfigSet(levelIndex, levelConfig);
        _isTutorialLevel = _levelsConfigs.IsTutorialLevelItem(levelConfig);
    }

    protected override void OnLevelStageItemActive(ILevelStageItem stage, bool value)
    {
        base.OnLevelStageItemActive(stage, value);
        if (!value)
            return;

        if (stage.GetImageItems() is [VariantLevelStageImageItem { Outlines: [var guide, ..] }, ..])
            _tutorHand.Path = guide.Route();
        ShowTutorial();
    }

    private void ShowTutorial() => _tutorPanel.DoShow(withHint: _isTutorialLevel, force: false, null);

    private void HideTutorial() => _tutorPanel.DoHide();

    private void ResetTint()
    {
        _failureTween.SafeKill();
        _backImage.Color = Color.White;
    }
}
