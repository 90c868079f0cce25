/*
 * An animation step that can be cancelled; AsyncTaskCommand makes one from a delegate.
 */
namespace Core;

public interface IAnimationCommand
{
    Task ExecuteAsync(CancellationToken token);
}

public sealed class AsyncTaskCommand(Func<CancellationToken, Task> task) : IAnimationCommand
{
    public Task ExecuteAsync(CancellationToken token) => task(token);
}
