/*
 * Registers one handler for all three signals, which runs on another thread and only raises a flag
 * that the game reads through IsRaised. The flag never falls again.
 */
using System.Runtime.InteropServices;

namespace Pulsefront.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    public static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    /// <summary>
    /// Cancel stops the runtime's default end of the process, leaving time to save and close.
    /// </summary>
    private void Receive(PosixSignalContext context) => context.Cancel = _isRaised = true;
}
