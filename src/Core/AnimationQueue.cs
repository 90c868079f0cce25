using Engine;

namespace Core;

/// <summary>Plays presentation steps strictly one after another. A step that fails is logged and the next one goes on.</summary>
public sealed class AnimationQueue : IDisposable
{
    private readonly Queue<IAnimationCommand> waiting = [];
    private readonly CancellationTokenSource lifetime = new();
    private bool isIdle;

    /// <summary>Steps that were enqueued earlier wait for this.</summary>
    public IDisposable Start()
    {
        RunWaiting().Forget();
        return this;
    }

    public void Enqueue(IAnimationCommand command)
    {
        waiting.Enqueue(command);
        if (isIdle)
            RunWaiting().Forget();
    }

    public void Dispose() => lifetime.Cancel();

    private async Task RunWaiting()
    {
        isIdle = false;
        while (!lifetime.IsCancellationRequested && waiting.TryDequeue(out var command))
        {
            try
            {
                await command.ExecuteAsync(lifetime.Token);
            }
            catch (Exception exception)
            {
                if (exception is not OperationCanceledException)
                    EngineConsole.Exception(exception);
            }
        }

        isIdle = true;
    }
}
