using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>
/// A node of the object tree. A new object belongs to no scene, so it can be assembled in peace: no hook runs until it is
/// added to a <see cref="Scenes.Scene"/> or to an object in one, which injects its components and then wakes them.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private Lifetime activeSpell;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layers Layer
    {
        get;
        set
        {
            field = value;

            // Colliders are filed by layer as well as by place.
            Transform.Invalidate();
        }
    } = Layers.Default;

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent
    {
        get;
        private set
        {
            field = value;
            Transform.Parent = value?.Transform;
        }
    }

    /// <summary>A live view: copy it before a loop that adds, moves or destroys children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>A live view, in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>This object's own switch, whatever its parents' state.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, like all its parents, in a scene that is running.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Cancelled when the object next stops being active in the hierarchy: for routines that must stop with it.
    /// </summary>
    public CancellationToken ActiveToken => activeSpell.TokenWhile(IsActiveInHierarchy);

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            ReportPlaceInTree();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Scene?.Inject(component);
        component.Sync();
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adopts <paramref name="child"/>, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    /// <summary>Sets the local position and turns the object by <paramref name="yaw"/> degrees, clockwise from above.</summary>
    public SceneObject At(Vector3 localPosition, float yaw = 0)
    {
        Transform.LocalPosition = localPosition;
        Transform.LocalRotation = Rotations.Yaw(yaw);
        return this;
    }

    /// <summary>Without a parent the object becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false) =>
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPlacement);

    /// <summary>Whether this is <paramref name="ancestor"/> or anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object cannot work without; throws when it is missing.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Searches this object, then its parents, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then depth first below it, skipping branches that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                match = children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name, this one or any below it, active or not.</summary>
    public SceneObject? Find(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].Find(name);
        return match;
    }

    /// <summary>Creates the components that activating this object would create, without enabling them.</summary>
    public void CreateAhead()
    {
        foreach (var component in GetAllInChildren<Component>())
            component.Create();
    }

    /// <summary>Destroys the object and all below it, at once. What it held, its placement included, can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Destroy();

        var placement = Transform.WorldPlacement;
        Detach();
        Transform.WorldPlacement = placement;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be placed below itself.");

        var placement = Transform.WorldPlacement;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
            scene?.AddRoot(this);
        if (keepWorldPlacement)
            Transform.WorldPlacement = placement;
        else
            Transform.Invalidate();
        ReportPlaceInTree();

        if (parent is { IsDestroyed: true })
            Destroy();
        else
            Enter(scene);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    // The whole branch changes state before any hook runs, so a hook sees its children as they will be.
    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        using var changed = ScratchList<SceneObject>.Rent();
        UpdateActivity(changed.Items);
        foreach (var sceneObject in changed.Items)
        {
            if (!sceneObject.IsActiveInHierarchy)
                sceneObject.activeSpell.End();

            using var affected = ScratchList<Component>.Rent();
            affected.Items.AddRange(sceneObject.Components);
            foreach (var component in affected.Items)
                component.Sync();
        }
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is { IsRunning: true });

    private void UpdateActivity(List<SceneObject> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.Add(this);
        foreach (var child in Children)
            child.UpdateActivity(changed);
    }

    private void Enter(Scene? scene)
    {
        var isNewcomer = Scene is null;
        if (Scene != scene)
            SetScene(scene);

        if (isNewcomer && scene is not null)
        {
            foreach (var component in GetAllInChildren<Component>(includeInactive: true))
                scene.Inject(component);
        }

        RefreshActivity();
    }

    private void ReportPlaceInTree()
    {
        foreach (var component in Components)
            component.OnPlaceInTreeChanged();
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Children)
            child.SetScene(scene);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    private void Detach()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Parent = null;
    }
}
