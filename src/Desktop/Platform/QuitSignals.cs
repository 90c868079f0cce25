using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// Turns the system's requests to end into an orderly exit. A repeated request ends the process at once, and so does any
/// request while the game waits in a call that it cannot leave to look.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    /// <summary>The system's request and a terminal's, its close, Ctrl+C and Ctrl+\, which would end the game unsaved.</summary>
    private static readonly PosixSignal[] Signals =
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGQUIT, PosixSignal.SIGHUP];

    /// <summary>Launchers pass on a signal that the game has already had from the terminal; that is no repeat.</summary>
    private const long MinRepeatMilliseconds = 3000;

    private readonly PosixSignalRegistration[] registrations;
    private readonly Lock gate = new();
    private readonly CancellationTokenSource requested = new();
    private volatile bool isRequested;
    private long requestedAt;
    private int? blockedExitCode;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool IsRequested => isRequested;

    /// <summary>Cancelled at the first request, for what the game waits on but can end itself.</summary>
    public CancellationToken Requested => requested.Token;

    /// <summary>
    /// Runs a call that holds this thread until the player acts, such as SDL's message box, unless an end was
    /// already asked for. Meanwhile a request ends the process at once, and so writes nothing more.
    /// </summary>
    /// <param name="exitCode">What the process ends with then.</param>
    public void RunBlocking(Action call, int exitCode)
    {
        lock (gate)
        {
            if (isRequested)
                return;
            blockedExitCode = exitCode;
        }

        try
        {
            call();
        }
        finally
        {
            lock (gate)
                blockedExitCode = null;
        }
    }

    public void Dispose()
    {
        Array.ForEach(registrations, registration => registration.Dispose());
        requested.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        lock (gate)
        {
            // The thread that waits cannot look, and what it waits for has nothing to save.
            if (blockedExitCode is { } exitCode)
                Environment.Exit(exitCode);

            if (!isRequested)
                requestedAt = Environment.TickCount64;
            context.Cancel = Environment.TickCount64 - requestedAt < MinRepeatMilliseconds;
            isRequested = true;
            requested.Cancel();
        }
    }
}
