namespace Tamsolt.Desktop.Services;

/// <summary>What the operating system says of the network.</summary>
public interface INetworkSource
{
    bool IsAvailable { get; }

    /// <summary>Calls back on any thread, with the new state, until the watch is disposed.</summary>
    IDisposable Watch(Action<bool> onChange);
}
