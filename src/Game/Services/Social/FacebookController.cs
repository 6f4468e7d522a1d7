/*
 * Waits for consent, starts the service and announces when it is ready. Initialize sets up the
 * gate, whose callback leads to InitializeController and then OnInitialize.
 */
namespace Tamsolt.Project.Services;

/// <summary>Starts the social platform once the player has consented.</summary>
public sealed class FacebookController : ContainerSingleton<FacebookController>, IDisposable
{
    [Inject(Optional = true)] private readonly ConsentController? _consentController = null;
    [Inject(Optional = true)] private readonly IFacebookService? _service = null;

    private ConsentGate? _consentGate;

    public event Action? onInitialize;

    public bool IsInitialized => _service is { IsInitialized: true };

    public override void Initialize()
    {
        base.Initialize();
        _consentGate = new ConsentGate(_consentController, OnInitializeConsentController);
    }

    public void Dispose()
    {
        _consentGate?.Dispose();
        onInitialize = null;
    }

    /// <summary>Static, since the service keeps it for the whole run and a controller lasts for one scene.</summary>
    private static void OnHide(bool isAppShown)
    {
        // Looks the controller up at the time of the call, so the one of the current scene gets
        // it, or none if there is none.
        if (isAppShown && HasInstance)
            Instance.ActivateApp();
    }

    private void OnInitializeConsentController() => Log.Guard(InitializeController);

    private void InitializeController()
    {
        // The service outlives this controller, so in a later scene it may be running already;
        // then the start is skipped but listeners still hear of it.
        if (IsInitialized)
            OnInitialize();
        else
            _service?.Start(OnInitialize, OnHide);
    }

    private void OnInitialize()
    {
        // The service calls back after a failed start too, and that must not be announced as
        // ready.
        if (!IsInitialized)
            return;

        ActivateApp();
        onInitialize?.Invoke();
    }

    private void ActivateApp() => Log.Guard(_service, static service => service?.ActivateApp());
}
