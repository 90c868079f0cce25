using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. Its life: injected when its object enters a scene; created at the object's
/// first activation; enabled; started before its first update; updated while it runs; disabled; destroyed. Creation,
/// enabling, disabling and destruction happen inside the call that causes them. A hook that throws is reported to
/// <see cref="Faults"/> and stops nothing else.
/// </summary>
public abstract class Component
{
    private Lifetime lifetime;

    [AllowNull]
    public SceneObject Object
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");
        internal set => field = field is null ? value : throw new InvalidOperationException($"{this} is already in use.");
    }

    public Transform Transform => Object.Transform;

    /// <summary>This component's own switch, whatever its object's state.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled on destruction, even if the component was never created.</summary>
    public CancellationToken DestroyToken => lifetime.TokenWhile(!IsDestroyed);

    internal bool IsStarted { get; set; }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Hooks ListedFor { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <summary>Destroys this component alone; <see cref="SceneObject.Destroy"/> takes the whole object.</summary>
    public void RemoveFromObject()
    {
        Destroy();
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} of {Object.Name}";

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;

        IsCreated = true;
        Call(Hooks.Create);
    }

    internal void Sync()
    {
        if (Object.IsActiveInHierarchy)
            Create();

        var shouldRun = Enabled && !IsDestroyed && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            GameLoop.Current.Components.Enlist(this);
        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        lifetime.End();
        if (IsCreated)
            Call(Hooks.Destroy);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <summary>The object has got another parent, or another place among its siblings.</summary>
    internal virtual void OnPlaceInTreeChanged() { }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame that begins with this component running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Every <see cref="Frame.PhysicsDeltaTime"/> of scaled time, before triggers are checked.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if the component was created. <see cref="DestroyToken"/> is already cancelled.</summary>
    protected virtual void OnDestroy() { }
}
