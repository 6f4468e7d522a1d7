namespace Tamsolt.Project.Services;

/// <summary>Asks for consent, and hands the answer to the callback whenever it comes.</summary>
public interface IConsentScreen
{
    void Show(Action<EConsentState>? callback, bool stopTime, bool force);

    void DoShow(Action<EConsentState>? callback, bool stopTime, bool force, Action? onShowCallback);
}
