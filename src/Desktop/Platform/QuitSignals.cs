using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>Turns the system's requests to end into an orderly exit. A repeated request ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>Launchers pass on a signal that the game has already had from the terminal; that is no repeat.</summary>
    private const long MinRepeatMilliseconds = 3000;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;
    private long requestedAt;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool IsRequested => isRequested;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        if (!isRequested)
            requestedAt = Environment.TickCount64;
        context.Cancel = Environment.TickCount64 - requestedAt < MinRepeatMilliseconds;
        isRequested = true;
    }
}
