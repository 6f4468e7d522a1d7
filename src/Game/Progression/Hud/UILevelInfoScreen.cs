/*
 * Runs a splash that closes by itself. DoShowHide fills in the number and colors, shows the
 * screen, and from the show's callback starts the countdown to the hide. SetLevelInfo does the
 * filling alone, for a caller that handles showing itself. The confetti object is on only between
 * that callback and OnAfterHide.
 */
using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>A splash with a level's number, and confetti if that level has been completed.</summary>
public sealed partial class UILevelInfoScreen : UIBaseScreen
{
    private readonly float _duration = 3;

    private Gradient _backGradientImage = null!;
    private Label _levelNumberText = null!;
    private UITextSprites? _levelNumberTextSprites;
    private SceneObject _particlesPanel = null!;

    public void SetLevelInfo(int levelIndex, ILevelConfig levelConfig)
    {
        SetLevelIndex(levelIndex);
        SetLevelColors(levelConfig);
    }

    public void DoShowHide(int levelIndex, ILevelConfig levelConfig, bool completed, Action? showCallback, Action? hideCallback)
    {
        SetLevelInfo(levelIndex, levelConfig);
        DoShow(force: true, () =>
        {
            // The countdown starts here, in the show's callback, so the time taken to show is not
            // cut from _duration.
            HideAfter(_duration, hideCallback);
            _particlesPanel.SetActive(completed);
            if (completed)
                VibrationController.Instance.Play(EVibrationType.MediumImpact);
            showCallback?.Invoke();
        });
    }

    /// <summary>
    /// Stays null when the label's object has no UITextSprites; SetLevelIndex then writes to the
    /// plain label.
    /// </summary>
    protected override void OnAuthoringValidate() => _levelNumberTextSprites = _levelNumberText.SceneObject.Get<UITextSprites>();

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        // Switched off here so that the next show does not begin with the confetti of this one.
        _particlesPanel.SetActive(false);
    }

    private void SetLevelIndex(int levelIndex)
    {
        // Indexes count from 0 and the screen from 1, so index 0 reads "1".
        var number = (levelIndex + 1).ToString(CultureInfo.CurrentCulture);
        if (_levelNumberTextSprites is null)
            _levelNumberText.Text = number;
        else
            _levelNumberTextSprites.SetText(number);
    }

    private void SetLevelColors(ILevelConfig levelConfig) => _backGradientImage.Colors = levelConfig.GetBackGradient;
}
