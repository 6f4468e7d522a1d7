namespace Tamsolt.Project.Services;

/// <summary>Starts the social platform once consent is settled.</summary>
public sealed class FacebookController : ContainerSingleton<FacebookController>, IDisposable
{
    [Inject(Optional = true)] private readonly ConsentController? _consentController = null;
    [Inject(Optional = true)] private readonly IFacebookService? _service = null;

    public event Action? onInitialize;

    public bool IsInitialized => _service is { IsInitialized: true };

    public override void Initialize()
    {
        base.Initialize();
        if (_consentController is not null)
            Initialize(_consentController);
        if (_consentController is null or { IsInitialized: true })
            OnInitializeConsentController();
    }

    public void Dispose()
    {
        _consentController?.onInitialized -= OnInitializeConsentController;
        onInitialize = null;
    }

    private void Initialize(ConsentController consentController) =>
        consentController.onInitialized += OnInitializeConsentController;

    /// <summary>Static, since the service keeps it for the whole run and a controller lasts for one scene.</summary>
    private static void OnHide(bool isAppShown)
    {
        if (isAppShown && HasInstance)
            Instance.ActivateApp();
    }

    private void OnInitializeConsentController() => Log.Guard(InitializeController);

    private void InitializeController()
    {
        if (IsInitialized)
            OnInitialize();
        else
            _service?.Start(OnInitialize, OnHide);
    }

    private void OnInitialize()
    {
        if (!IsInitialized)
            return;

        ActivateApp();
        onInitialize?.Invoke();
    }

    private void ActivateApp() => Log.Guard(_service, static service => service?.ActivateApp());
}
