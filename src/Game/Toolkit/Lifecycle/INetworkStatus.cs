namespace Tamsolt.Project.Toolkit;

public interface INetworkStatus
{
    /// <summary>Whether the services that the game talks to can be reached.</summary>
    bool IsReachable { get; }
}
