namespace Tamsolt.Project.Levels;

/// <summary>Covers the picture, in the next level's color, while one level is swapped for another.</summary>
public sealed partial class UILevelItemFadeScreen : UIBaseScreen
{
    private Tween? _colorTween;

    public void SetBackColor(Color color, bool animated)
    {
        _colorTween.SafeKill();
        if (animated)
            _colorTween = _backImage.TweenColor(color, 1);
        else
            _backImage.Color = color;
    }

    [Inject]
    private void Initialize(LevelsController levelsController) => levelsController.onLevelConfigSet += OnLevelConfigSet;

    private void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        if (levelConfig is not null)
            SetBackColor(levelConfig.GetBackColor, animated: false);
    }
}
