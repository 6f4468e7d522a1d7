using System.Net.NetworkInformation;

namespace Tamsolt.Desktop.Services;

/// <summary>Asks .NET, which follows the system's network interfaces on a thread of its own.</summary>
public sealed class SystemNetworkSource : INetworkSource
{
    /// <summary>A system that cannot say is taken to be online, as the game assumes without a source.</summary>
    public bool IsAvailable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
            {
                return true;
            }
        }
    }

    public IDisposable Watch(Action<bool> onChange)
    {
        NetworkAvailabilityChangedEventHandler handler = (_, change) => onChange(change.IsAvailable);
        try
        {
            NetworkChange.NetworkAvailabilityChanged += handler;
            return new Unwatch(() => NetworkChange.NetworkAvailabilityChanged -= handler);
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            Log.Warning($"Changes of the network will go unnoticed: {exception.Message}");
            return new Unwatch(() => { });
        }
    }

    private sealed class Unwatch(Action remove) : IDisposable
    {
        private int _isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isDisposed, 1) == 0)
                remove();
        }
    }
}
