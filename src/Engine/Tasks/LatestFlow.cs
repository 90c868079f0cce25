namespace Engine.Tasks;

/// <summary>A flow of which only the newest run may go on: starting one cancels the one before.</summary>
public sealed class LatestFlow : IDisposable
{
    private CancellationTokenSource? running;

    /// <summary>
    /// Cancels the previous run and gives the token of the next, which also ends with <paramref name="owner"/>.
    /// </summary>
    public CancellationToken Restart(CancellationToken owner = default)
    {
        Cancel();
        running = CancellationTokenSource.CreateLinkedTokenSource(owner);
        return running.Token;
    }

    /// <summary>Restarts with <paramref name="flow"/> and lets it run on its own.</summary>
    public void Run(Func<CancellationToken, Task> flow, CancellationToken owner = default) => flow(Restart(owner)).Forget();

    public void Cancel()
    {
        using var cancelled = running;
        running = null;
        cancelled?.Cancel();
    }

    public void Dispose() => Cancel();
}
