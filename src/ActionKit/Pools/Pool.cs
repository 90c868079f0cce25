namespace ActionKit.Pools;

/// <summary>
/// Reusable objects of one template. An object is free whenever it is inactive, so deactivating it gives it back. All of
/// them, in use or not, are destroyed with the pool.
/// </summary>
public sealed class Pool : Component
{
    private readonly List<SceneObject> objects = [];
    private SceneObject? worldHome;
    private int next;

    public required Template Template { get; init; }

    /// <summary>How many objects are made ahead of use.</summary>
    public int Size { get; init; } = 8;

    public bool CanGrow { get; init; } = true;

    /// <summary>Keeps the objects below the pool's own, as widgets need. Otherwise they live in world space.</summary>
    public bool Nested { get; init; }

    public IReadOnlyList<SceneObject> Objects => objects;

    private SceneObject Home => Nested ? Object : worldHome ??= Object.Scene!.Add(new SceneObject($"{Template.Name} pool"));

    /// <summary>Tops the pool up to its size; calling it again changes nothing.</summary>
    public void Fill()
    {
        while (objects.Count < Size)
            Grow();
    }

    /// <summary>
    /// A free object, already created but still inactive, for the caller to place and activate. None when all are in use
    /// and the pool may not grow.
    /// </summary>
    public SceneObject? Take()
    {
        if (IsDestroyed)
            return null;

        Fill();
        for (var tries = objects.Count; tries > 0; tries--)
        {
            next %= objects.Count;
            if (objects[next].IsDestroyed)
                objects[next] = Make();

            var candidate = objects[next++];
            if (!candidate.Active)
                return candidate;
        }

        return CanGrow ? Grow() : null;
    }

    /// <summary>Takes an object, places it and activates it.</summary>
    public SceneObject? Spawn(Vector3 position, Quaternion? rotation = null)
    {
        if (Take() is not { } spawned)
            return null;

        spawned.Transform.Position = position;
        spawned.Transform.Rotation = rotation ?? Quaternion.Identity;
        spawned.Active = true;
        spawned.Get<Pooled>()?.CompleteSpawn();
        return spawned;
    }

    protected override void OnCreate() => Fill();

    protected override void OnDestroy()
    {
        foreach (var pooled in objects)
            pooled.Destroy();
        worldHome?.Destroy();
    }

    private SceneObject Grow()
    {
        var made = Make();
        objects.Add(made);
        return made;
    }

    private SceneObject Make()
    {
        var made = Template.Build();
        made.Active = false;
        Home.AddChild(made).CreateAhead();
        return made;
    }
}
