namespace Tamsolt.Project.Services;

/// <summary>Makes a screen for each prompt, and destroys it when it has hidden.</summary>
public sealed class ConsentScreenController : IConsentScreen
{
    [Inject(Optional = true)] private readonly Factory<UIConsentScreen>? _screenFactory = null;

    private int _screensUp;

    /// <summary>Raised as the last screen that was up has hidden, and the game under it can be played.</summary>
    public event Action? onGone;

    /// <summary>A screen is up, or on its way up or down, over the game.</summary>
    public bool IsUp => _screensUp > 0;

    public void Show(Action<EConsentState>? callback, bool stopTime, bool force) =>
        Create(callback)?.Show(callback, stopTime, force);

    public void DoShow(Action<EConsentState>? callback, bool stopTime, bool force, Action? onShowCallback) =>
        Create(callback)?.DoShow(callback, stopTime, force, onShowCallback);

    private UIConsentScreen? Create(Action<EConsentState>? callback)
    {
        var screen = _screenFactory?.Create();
        if (screen is null)
        {
            callback?.Invoke(EConsentState.NONE);
            return null;
        }

        _screensUp++;
        screen.OnAfterHide(_ =>
        {
            screen.SceneObject.Destroy();
            if (--_screensUp == 0)
                onGone?.Invoke();
        });
        return screen;
    }
}
