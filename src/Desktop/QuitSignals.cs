using System.Runtime.InteropServices;

namespace Tamsolt.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request that the main loop answers, so that the game saves.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isRaised = true);
}
