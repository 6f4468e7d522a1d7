/*
 * Reports whether the game is online, and assumes that it is when no INetworkStatus is bound.
 */
namespace Tamsolt.Project.Toolkit;

public class NetworkingController : AutoCreateSingleton<NetworkingController>
{
    [Inject(Optional = true)] private readonly INetworkStatus? _networkStatus = null;

    /// <summary>True unless the platform says otherwise.</summary>
    public bool HasConnection() => _networkStatus?.IsReachable ?? true;
}
