using System.Runtime.InteropServices;

namespace Farrowby.Desktop;

/// <summary>Lets Ctrl+C, a closed terminal or a shutdown end the game as closing its window does, so that it saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    /// <summary>Listens from now on for Ctrl+C, a closed terminal and a shutdown.</summary>
    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    /// <summary>Whether one of the signals has come.</summary>
    public bool Received => received;

    /// <summary>Stops listening: the signals have their usual effect again.</summary>
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is not held up, in case the game no longer answers.</summary>
    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !received;
        received = true;
    }
}
