namespace Engine;

/// <summary>Exceptions that have no caller to go to: from hooks, forgotten tasks, streams and subscribers.</summary>
public static class Faults
{
    static Faults() => GameLoop.ResetOnShutdown(() => Unobserved = null);

    /// <summary>Without a listener, faults go straight to the console.</summary>
    public static event Action<Exception>? Unobserved;

    /// <summary>Cancellation is not a fault and is dropped.</summary>
    public static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            (Unobserved ?? EngineConsole.Exception)(exception);
    }
}
