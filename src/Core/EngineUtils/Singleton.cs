using Engine;

namespace EngineUtils;

/// <summary>A component that can be reached from anywhere. A later one takes the place of an earlier one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static Singleton() => GameLoop.ResetOnShutdown(() => Registered = null);

    public static bool HasInstance => Registered.IsAlive();

    /// <summary>Finds one in the loaded scenes, or makes one, when none has announced itself.</summary>
    public static T Instance => TryGetInstance() ?? (Registered = SceneDirector.Current.Find<T>() ?? Generate());

    protected static T? Registered { get; set; }

    public static T? TryGetInstance() => HasInstance ? Registered : null;

    protected override void OnCreate() => InitializeSingleton();

    protected virtual void InitializeSingleton() => Registered = (T)this;

    private static T Generate() =>
        SceneDirector.Current.Active.Add(new SceneObject($"{typeof(T).Name} Auto-Generated")).Add(new T());
}
