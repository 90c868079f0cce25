namespace EngineUtils;

/// <summary>A singleton that outlives its scene. The first one stays and later ones destroy themselves.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>, new()
{
    /// <summary>Only a root object can outlive its scene.</summary>
    public bool AutoUnparentOnAwake { get; init; } = true;

    protected override void InitializeSingleton()
    {
        if (HasInstance && Registered != this)
        {
            Object.Destroy();
            return;
        }

        base.InitializeSingleton();
        if (AutoUnparentOnAwake || Object.Parent is null)
            SceneDirector.Current.Persistent.Add(Object);
    }
}
