using System.Collections.Concurrent;

namespace Engine.Tasks;

/// <summary>Keeps continuations that cannot run in place, such as a task's second awaiter, on the main thread.</summary>
internal sealed class MainThreadContext(SynchronizationContext? previous) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public static MainThreadContext Install()
    {
        var context = new MainThreadContext(Current);
        SetSynchronizationContext(context);
        return context;
    }

    public void Uninstall() => SetSynchronizationContext(previous);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            work.Callback(work.State);
    }
}
