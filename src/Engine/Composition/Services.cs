/*
 * Wraps an Autofac lifetime scope and drives the entry points registered in it. The constructor
 * gathers registrations through a ScopeBuilder, opens the scope beneath the parent's or as a new
 * root, and joins the parent's list of children. Initialize and Start then run the entry points in
 * phases, and Dispose tears down the tree from the leaves up.
 */
using Autofac;

namespace Engine.Composition;

/// <summary>A built scope: its own services and those of the scopes above it.</summary>
public sealed class Services : IDisposable
{
    private readonly ILifetimeScope scope;
    private readonly CancellationTokenSource lifetime = new();
    private readonly List<Services> children = [];
    private readonly Services? parent;
    private readonly List<Type> entryPoints;
    private readonly Action<Exception> entryPointFailed;

    public Services(Services? parent, Action<ScopeBuilder> configure)
    {
        ScopeBuilder? builder = null;
        void Configure(ContainerBuilder container)
        {
            builder = new ScopeBuilder(container);
            // Lets factories resolve the Services of their own scope. Instance leaves it
            // externally owned, so disposing the scope does not call back into Dispose.
            builder.Instance(this);
            configure(builder);
        }

        // Either branch runs Configure before it returns, so builder is set on the next line.
        scope = parent?.scope.BeginLifetimeScope(Configure) ?? BuildRoot(Configure);
        entryPoints = builder!.EntryPoints;
        // The parent's handler already includes its own ancestors' fallback, so the nearest one
        // set wins.
        entryPointFailed = builder.EntryPointFailed ?? parent?.entryPointFailed ?? Faults.Report;
        this.parent = parent;
        parent?.children.Add(this);
    }

    public T Resolve<T>() where T : class => scope.Resolve<T>();

    public T? ResolveOptional<T>() where T : class => scope.ResolveOptional<T>();

    /// <summary>
    /// Serves the members marked with <see cref="InjectAttribute"/>. A missing service is reported, not thrown.
    /// </summary>
    public void Inject(object target)
    {
        try
        {
            InjectionPlan.Of(target.GetType()).Apply(target, scope);
        }
        catch (Exception exception)
        {
            Faults.Report(new InvalidOperationException($"Unable to inject {target.GetType().Name}.", exception));
        }
    }

    public void Initialize() => RunEntryPoints<IInitializable>(entry => entry.Initialize());

    public void Start()
    {
        RunEntryPoints<IStartable>(entry => entry.Start());
        RunEntryPoints<IAsyncStartable>(entry => Watch(entry.StartAsync(lifetime.Token)).Forget());
        RunEntryPoints<IPostStartable>(entry => entry.PostStart());
    }

    public void Dispose()
    {
        // Each child removes itself from this list as it is disposed, which ends the loop and
        // would break a foreach.
        while (children.Count > 0)
            children[^1].Dispose();

        parent?.children.Remove(this);
        // Cancelled before the scope goes, so pending starts are told to stop while their services
        // still exist.
        lifetime.Cancel();
        scope.Dispose();
    }

    private static IContainer BuildRoot(Action<ContainerBuilder> configure)
    {
        var container = new ContainerBuilder();
        configure(container);
        return container.Build();
    }

    private void RunEntryPoints<TEntry>(Action<TEntry> run)
    {
        foreach (var type in entryPoints.Where(type => type.IsAssignableTo(typeof(TEntry))))
        {
            try
            {
                // Resolving inside the try means a failing constructor is also reported, and the
                // remaining entry points still run.
                run((TEntry)scope.Resolve(type));
            }
            catch (Exception exception)
            {
                entryPointFailed(exception);
            }
        }
    }

    private async Task Watch(Task start)
    {
        try
        {
            await start;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Takes failures of the returned task; what StartAsync throws directly is caught in
            // RunEntryPoints.
            entryPointFailed(exception);
        }
    }
}
