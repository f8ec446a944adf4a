using System.Runtime.InteropServices;

namespace Orrery.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and the closing of the terminal into a wish to quit, so that the game can save first. Unlike a close
/// of the window, it asks nothing: whoever sends it will not wait for an answer.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool WasRaised => wasRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Note(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wasRaised = true;
    }
}
