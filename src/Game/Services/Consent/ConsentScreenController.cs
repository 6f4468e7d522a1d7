namespace Tamsolt.Project.Services;

/// <summary>Makes a screen for each prompt, and destroys it when it has hidden.</summary>
public sealed class ConsentScreenController : IConsentScreen
{
    [Inject(Optional = true)] private readonly Factory<UIConsentScreen>? _screenFactory = null;

    public void Show(Action<EConsentState>? callback, bool stopTime, bool force) =>
        Create(callback)?.Show(callback, stopTime, force);

    public void DoShow(Action<EConsentState>? callback, bool stopTime, bool force, Action? onShowCallback) =>
        Create(callback)?.DoShow(callback, stopTime, force, onShowCallback);

    private UIConsentScreen? Create(Action<EConsentState>? callback)
    {
        var screen = _screenFactory?.Create();
        if (screen is null)
            callback?.Invoke(EConsentState.NONE);
        else
            screen.OnAfterHide(_ => screen.SceneObject.Destroy());
        return screen;
    }
}
