/*
 * Shows a message and hides it after a delay. The overloads that take a duration set the text and
 * open the screen through the base classes, then start a timer that calls DoHide. OnBeforeHide
 * kills that timer, whoever asked for the hide.
 */
using System.Globalization;

namespace Tamsolt.Project.App;

/// <summary>A message that hides by itself.</summary>
public sealed partial class UIMessagePopupScreen : UIMessageScreen
{
    private const float DefaultDuration = 2;

    [Inject] private readonly AppTextsConfigs _appTextsConfigs = null!;

    private Sequence? _autoHideSequnece;

    /// <summary>Shows one of the shared messages, with <paramref name="data"/> in its placeholders.</summary>
    public void ShowMessage(EAppTextId textId, params object[] data)
    {
        var text = _appTextsConfigs.GetText(textId) ?? "";
        // Without data the text skips string.Format, so braces in it are shown as they are.
        DoShow(data.Length > 0 ? string.Format(CultureInfo.InvariantCulture, text, data) : text);
    }

    public void Show(string? message, float duration, bool force = false)
    {
        Show(message, force);
        StartAutoHide(duration);
    }

    public override void DoShow(string? message, bool force = false, Action? callback = null) =>
        DoShow(message, DefaultDuration, force, callback);

    public void DoShow(string? message, float duration, bool force = false, Action? callback = null)
    {
        base.DoShow(message, force, callback);
        // Runs even if the screen is already open and the base call does nothing, so a new message
        // gets its full time.
        StartAutoHide(duration);
    }

    protected override void OnBeforeHide()
    {
        _autoHideSequnece.SafeKill();
        base.OnBeforeHide();
    }

    private void StartAutoHide(float duration)
    {
        _autoHideSequnece.SafeKill();
        // The delay counts from the call, not from the end of the entrance: with 2 seconds and a
        // 0.35 second pop, the message stands still for about 1.65.
        _autoHideSequnece = new Sequence(this).AppendInterval(duration).Then(() => DoHide());
    }
}
