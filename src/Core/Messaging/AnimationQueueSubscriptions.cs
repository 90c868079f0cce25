namespace Core.Messaging;

public static class AnimationQueueSubscriptions
{
    /// <summary>Makes each message one step of the queue. Unsubscribing leaves the steps already queued.</summary>
    public static IDisposable SubscribeToQueue<T>(
        this ISubscriber<T> subscriber, AnimationQueue queue, Func<T, CancellationToken, Task> animate) =>
        subscriber.Subscribe(message => queue.Enqueue(new AsyncTaskCommand(token => animate(message, token))));

    /// <summary>Animates the messages one after another on a queue of their own, for as long as the host lives.</summary>
    public static void AnimateOn<T>(this ISubscriber<T> subscriber, Component host, Func<T, CancellationToken, Task> animate)
    {
        var queue = new AnimationQueue();
        queue.Start().AddTo(host);
        subscriber.SubscribeToQueue(queue, animate).AddTo(host);
    }
}
