using Autofac;
using Autofac.Builder;
using Engine.Messaging;
using Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Engine.Composition;

/// <summary>
/// Collects a scope's registrations; a later one of the same type wins. Services are built on first use through their
/// constructor, where a parameter with a default value is optional and a list takes all that are registered, and are
/// disposed with the scope in reverse order.
/// </summary>
public sealed class ScopeBuilder
{
    private readonly ContainerBuilder container;

    internal ScopeBuilder(ContainerBuilder container) => this.container = container;

    internal List<Type> EntryPoints { get; } = [];

    internal Action<Exception>? EntryPointFailed { get; private set; }

    /// <summary>One instance for this scope and all below it.</summary>
    public Registration<T> Singleton<T>() where T : class => Expose(container.RegisterType<T>().SingleInstance());

    /// <summary>One instance for each scope that asks.</summary>
    public Registration<T> Scoped<T>() where T : class => Expose(container.RegisterType<T>().InstancePerLifetimeScope());

    /// <inheritdoc cref="Scoped{T}()"/>
    public Registration<T> Scoped<T>(Func<Services, T> factory) where T : class =>
        Expose(container.Register(context => factory(context.Resolve<Services>())).InstancePerLifetimeScope());

    /// <summary>A ready object or scene component, which the scope does not dispose.</summary>
    public Registration<T> Instance<T>(T instance) where T : class =>
        Expose(container.RegisterInstance(instance).ExternallyOwned());

    /// <summary>Serves <see cref="IPublisher{T}"/> and <see cref="ISubscriber{T}"/> for every type of message.</summary>
    public void AddMessaging() =>
        container.RegisterGeneric(typeof(MessageBroker<>)).As(typeof(IPublisher<>), typeof(ISubscriber<>)).SingleInstance();

    /// <summary>Serves the factory itself and <see cref="ILogger{T}"/> for every class.</summary>
    public void AddLogging(ILoggerFactory factory)
    {
        Instance(factory);
        container.RegisterGeneric(typeof(Logger<>)).As(typeof(ILogger<>)).SingleInstance();
    }

    /// <summary>Serves the storage with its history and its warning, the wall clock, analytics and reminders.</summary>
    public void AddPlatform(PlatformServices platform)
    {
        Instance(platform.Storage);
        Instance(platform.History);
        Instance(platform.Warning);
        Instance(platform.Clock);
        Instance(platform.Analytics);
        Instance(platform.Reminders);
    }

    /// <summary>Takes what the entry points of this scope and those below it throw.</summary>
    public void OnEntryPointFailure(Action<Exception> handler) => EntryPointFailed = handler;

    private Registration<T> Expose<T, TActivator, TStyle>(IRegistrationBuilder<T, TActivator, TStyle> registration)
        where T : class
    {
        registration.As<T>();
        return new Registration<T>(type => registration.As(type), EntryPoints);
    }
}

/// <summary>A service that is registered as its own type, and can be offered under more.</summary>
public sealed class Registration<T> where T : class
{
    private readonly Action<Type> expose;
    private readonly List<Type> entryPoints;

    internal Registration(Action<Type> expose, List<Type> entryPoints) => (this.expose, this.entryPoints) = (expose, entryPoints);

    public Registration<T> As<TService>()
    {
        expose(typeof(TService));
        return this;
    }

    /// <summary>Offers every interface, and enrols the service in the scope's initialize and start cycle.</summary>
    public void AsEntryPoint()
    {
        foreach (var type in typeof(T).GetInterfaces())
            expose(type);
        if (!entryPoints.Contains(typeof(T)))
            entryPoints.Add(typeof(T));
    }
}
