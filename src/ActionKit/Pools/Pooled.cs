namespace ActionKit.Pools;

/// <summary>The root of an object that comes from a <see cref="Pool"/> and may return there by itself.</summary>
public sealed class Pooled : Expiring
{
    public event Action? SpawnCompleted;

    /// <summary>For whoever took the object to call once it is placed, configured and active.</summary>
    public void CompleteSpawn() => SpawnCompleted?.Invoke();

    public void Release() => Object.Active = false;
}
