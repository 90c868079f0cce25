namespace Engine.Messaging;

public interface IPublisher<in T>
{
    void Publish(T message);
}

public interface ISubscriber<out T>
{
    IDisposable Subscribe(Action<T> handler);
}

/// <summary>
/// Delivers a message before <see cref="Publish"/> returns, in subscription order. A handler may publish, subscribe and
/// unsubscribe; one that joins during a delivery hears the next message. A handler that throws stops nobody else.
/// </summary>
public sealed class MessageBroker<T> : IPublisher<T>, ISubscriber<T>
{
    private Subscription[] subscriptions = [];

    public void Publish(T message)
    {
        foreach (var subscription in subscriptions)
        {
            try
            {
                subscription.Handler?.Invoke(message);
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
    }

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this) { Handler = handler };
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(MessageBroker<T> broker) : IDisposable
    {
        public Action<T>? Handler { get; set; }

        public void Dispose()
        {
            Handler = null;
            broker.subscriptions = Array.FindAll(broker.subscriptions, other => other != this);
        }
    }
}
