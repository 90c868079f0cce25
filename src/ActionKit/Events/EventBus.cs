using Engine;
using Engine.Messaging;

namespace ActionKit.Events;

/// <summary>The kit's global events, one channel per type. Delivery is that of a <see cref="MessageBroker{T}"/>.</summary>
public static class EventBus
{
    public static void Raise<T>(T message) => Channel<T>.Broker.Publish(message);

    public static IDisposable Subscribe<T>(Action<T> handler) => Channel<T>.Broker.Subscribe(handler);

    private static class Channel<T>
    {
        static Channel() => GameLoop.ResetOnShutdown(() => Broker = new());

        public static MessageBroker<T> Broker { get; private set; } = new();
    }
}
