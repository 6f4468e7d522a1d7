/*
 * Pulses a title while a tutorial overlay is open and shows a hint on request. The pulse starts in
 * OnAfterShow, once the entrance is over, and is killed as a hide begins. Both parts are optional,
 * and without them the panel only opens and closes.
 */
namespace Tamsolt.Project.App;

/// <summary>A tutorial overlay with a pulsing title. The screen that owns it builds its parts and hands them over.</summary>
public sealed class UITutorPanel : UIBaseScreen
{
    private SceneObject? _hintPanel;
    private Transform? _titlePanel;
    private Tween? _titleSequence;

    public SceneObject HintPanel { init => _hintPanel = value; }

    public Transform TitlePanel { init => _titlePanel = value; }

    public void Show(bool withHint, bool force)
    {
        Show(force);
        // Set even when the panel is already open, so a repeated call can switch the hint alone.
        _hintPanel?.SetActive(withHint);
    }

    public void DoShow(bool withHint, bool force, Action? callback = null)
    {
        DoShow(force, callback);
        _hintPanel?.SetActive(withHint);
    }

    protected override void OnBeforeShow()
    {
        // A forced show of an open panel would otherwise lose the reference to the old pulse and
        // leave it running beside the new one.
        _titleSequence.SafeKill();
        base.OnBeforeShow();
        // The pulse grows from the current scale, so the title has to start at 1.
        _titlePanel?.LocalScale = Vector2.One;
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        _titleSequence = _titlePanel?.TweenScale(1.3f, 1).Yoyo();
    }

    protected override void OnBeforeHide()
    {
        _titleSequence.SafeKill();
        base.OnBeforeHide();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _hintPanel?.SetActive(false);
        _titlePanel?.LocalScale = Vector2.One;
    }
}
