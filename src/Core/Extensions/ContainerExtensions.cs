namespace Vorlo.Core.Extensions;

public static class ContainerExtensions
{
    /// <summary>Starts a task for each message that passes every filter, and lets it run on its own.</summary>
    public static IDisposable SubscribeTask<T>(
        this ISubscriber<T> subscriber, Func<T, Task> handler, params Predicate<T>[] filters) =>
        subscriber.Subscribe(message =>
        {
            if (filters.All(passes => passes(message)))
                handler(message).Forget();
        });
}
