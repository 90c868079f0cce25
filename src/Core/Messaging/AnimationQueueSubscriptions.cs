namespace Core.Messaging;

public static class AnimationQueueSubscriptions
{
    /// <summary>Makes each message one step of the queue. Unsubscribing leaves the steps already queued.</summary>
    public static IDisposable SubscribeToQueue<T>(
        this ISubscriber<T> subscriber, AnimationQueue queue, Func<T, CancellationToken, Task> animate) =>
        subscriber.Subscribe(message => queue.Enqueue(new AsyncTaskCommand(token => animate(message, token))));
}
