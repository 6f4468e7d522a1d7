/*
 * Puts a text on a screen that its buttons can close. Both clicks end in one handler, which hides
 * the screen with its animation. The base screen calls SetButtonsState on every change of state,
 * so the buttons unlock once the screen is fully open.
 */
namespace Tamsolt.Project.App;

/// <summary>A message that stays until the player closes it.</summary>
public partial class UIMessageScreen : UIBaseScreen
{
    protected Label _messageText = null!;
    /// <summary>
    /// Stays null in a layout without buttons, such as the toast of UIMessagePopupScreen.
    /// </summary>
    protected Button? _backButton;
    protected Button? _closeButton;

    public void SetMessageText(string? message) => _messageText.Text = message ?? "";

    public void Show(string? message, bool force = false)
    {
        // The text changes even when the screen is already open and Show does nothing more.
        SetMessageText(message);
        Show(force);
    }

    public virtual void DoShow(string? message, bool force = false, Action? callback = null)
    {
        SetMessageText(message);
        DoShow(force, callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeButtons();
    }

    protected override void SetButtonsState(bool value)
    {
        _backButton?.Interactable = value;
        _closeButton?.Interactable = value;
    }

    private void InitializeButtons()
    {
        _backButton?.onClick += OnBackButtonClick;
        _closeButton?.onClick += OnCloseButtonCLick;
    }

    private void OnBackButtonClick() => OnCloseButtonCLick();

    private void OnCloseButtonCLick()
    {
        // A click during the closing animation must not vibrate for a hide that DoHide would
        // ignore.
        if (!CanClose)
            return;

        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }
}
