namespace Tamsolt.Project.App;

/// <summary>A toast. Its time on screen counts from the end of its show animation.</summary>
public partial class UIMiniMessagePanel : UIBaseScreen
{
    protected Label _messageText = null!;
    protected float _autoHideDelay = 1;

    [NotCloned] private Routine? _showRoutine;

    /// <summary>The toast's foot stays where the panel stands, and a longer message grows up from there.</summary>
    public bool GrowsUp { get; init; }

    public void SetMessageText(string message) => _messageText.Text = message;

    /// <summary>Toasts side by side share their place: the one shown last takes it.</summary>
    public void DoShow(string message, bool force = true, Action? callback = null)
    {
        SetMessageText(message);
        foreach (var sibling in Transform.Parent?.Children ?? [])
        {
            if (sibling.SceneObject.Get<UIMiniMessagePanel>() is { } other && other != this)
                other.Hide();
        }

        DoShow(force, callback);
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        StartAutoHideRoutine(_autoHideDelay);
    }

    protected override void OnAfterHide()
    {
        StopAutoHideRoutine();
        base.OnAfterHide();
    }

    private void StartAutoHideRoutine(float delay)
    {
        StopAutoHideRoutine();
        _showRoutine = StartRoutine(AutoHideRoutine(delay));
    }

    private void StopAutoHideRoutine()
    {
        _showRoutine?.Stop();
        _showRoutine = null;
    }

    private IEnumerator<Wait> AutoHideRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        DoHide();
    }
}
