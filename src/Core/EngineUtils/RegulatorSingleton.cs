namespace EngineUtils;

/// <summary>A singleton that outlives its scene. The newest one stays and destroys the older ones.</summary>
public abstract class RegulatorSingleton<T> : Singleton<T> where T : RegulatorSingleton<T>, new()
{
    public float InitializationTime { get; set; }

    protected override void InitializeSingleton()
    {
        InitializationTime = Frame.Time;
        SceneDirector.Current.Persistent.Add(Object);
        foreach (var older in SceneDirector.Current.FindAll<T>().Where(other => other.InitializationTime < InitializationTime))
            older.Object.Destroy();

        if (!HasInstance)
            base.InitializeSingleton();
    }
}
