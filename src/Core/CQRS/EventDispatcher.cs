namespace Core.CQRS;

public interface IEventHandler<in T>
{
    bool Filter(T message) => true;

    void Handle(T message);
}

/// <summary>Hands each message to the handlers that want it, in their order.</summary>
public sealed class EventDispatcher<T>(ISubscriber<T> subscriber, IEnumerable<IEventHandler<T>> handlers)
    : IStartable, IDisposable
{
    private readonly IDisposable subscription = subscriber.Subscribe(message =>
    {
        foreach (var handler in handlers.Where(handler => handler.Filter(message)))
            handler.Handle(message);
    });

    // Being an entry point is what gets the dispatcher built, and so subscribed.
    public void Start() { }

    public void Dispose() => subscription.Dispose();
}
