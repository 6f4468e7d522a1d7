namespace Tamsolt.Project.App;

/// <summary>
/// Fades the whole screen to a color. It is only light and stops no pointer, so that what shows through it, such as the
/// home button, works while it fades.
/// </summary>
public sealed partial class UIFadeScreen : UIBaseScreen
{
    private readonly Color _defaultBackColor = Color.White;
    private Image _backImage = null!;

    public void SetBackColor(Color color) => _backImage.Color = color;

    public override void DoShow(bool force = false, Action? onShowCallback = null) =>
        DoShow(_defaultBackColor, force, onShowCallback);

    public void DoShow(Color backColor, bool force = false, Action? onShowCallback = null)
    {
        SetBackColor(backColor);
        base.DoShow(force, onShowCallback);
    }

    public void DoShowHide(float hideDelay, bool force, Action? onShowCallback, Action? onHideCallback) =>
        DoShowHide(_defaultBackColor, hideDelay, force, onShowCallback, onHideCallback);

    public void DoShowHide(Color backColor, bool force, Action? onShowCallback, Action? onHideCallback) =>
        DoShowHide(backColor, 0, force, onShowCallback, onHideCallback);

    /// <summary>Fades in, calls back under the full color, holds it and fades out.</summary>
    public void DoShowHide(Color backColor, float hideDelay, bool force, Action? onShowCallback, Action? onHideCallback)
    {
        if (force || CanOpen)
            DoShow(backColor, force, (() => HideAfter(hideDelay, onHideCallback)) + onShowCallback);
    }
}
