/*
 * Forwards analytics events to the Facebook service once FacebookController is initialized; with
 * no service bound, SendEvent does nothing.
 */
namespace Tamsolt.Project.Services;

/// <summary>Its service is started by <see cref="FacebookController"/>.</summary>
public sealed class FacebookAnalyticsWrapper : BaseAnalyticsWrapper
{
    [Inject(Optional = true)] private readonly IFacebookService? _service = null;

    [Inject]
    public void Initialize(FacebookController facebookController)
    {
        // The controller may already be initialized at injection, so the flag is checked first;
        // waiting for the event alone could miss it.
        if (facebookController.IsInitialized)
            OnInitialized();
        else
            facebookController.onInitialize += OnInitialized;
    }

    protected override void SendEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        _service?.LogAppEvent(name, parameters, time);
}
