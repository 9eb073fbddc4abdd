/*
 * Records the signals in a flag that the frame loop polls, so the game ends through its usual
 * path.
 */
using System.Runtime.InteropServices;

namespace Fusora.Desktop.Hosting;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations =
        [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    /// <summary>
    /// Cancel suppresses the default termination. The handler runs on another thread, hence the
    /// volatile flag.
    /// </summary>
    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => received = context.Cancel = true);
}
