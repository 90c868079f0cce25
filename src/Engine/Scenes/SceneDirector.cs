using Engine.Composition;
using R3;

namespace Engine.Scenes;

/// <summary>
/// Loads scenes beside one another. A load builds the scene's scope, injects every component, initializes the scope's entry
/// points and then wakes the objects; all starts follow in the next frame.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<SceneLayout>> layouts = [];
    private readonly List<Scene> loaded = [];
    private readonly List<Action<ScopeBuilder>> extraInstallers = [];

    internal SceneDirector()
    {
        Active = Persistent = new Scene("Persistent");
        Persistent.SetRunning(true);
        loaded.Add(Persistent);
    }

    public static SceneDirector Current => GameLoop.Current.Scenes;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the objects that outlive every other scene.</summary>
    public Scene Persistent { get; }

    /// <summary>Takes whatever is spawned without a parent. A scene is the active one while it loads.</summary>
    public Scene Active { get; set; }

    /// <summary>In the order of loading, <see cref="Persistent"/> first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public void Register(string name, Func<SceneLayout> layout) => layouts[name] = layout;

    public Scene? GetLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Adds registrations to every scope that is built until the result is disposed.</summary>
    public IDisposable InstallInNextScope(Action<ScopeBuilder> installer)
    {
        extraInstallers.Add(installer);
        return Disposable.Create(() => extraInstallers.Remove(installer));
    }

    /// <summary>Loads in the next frame, so that a cover shown just before is on screen during the work.</summary>
    public async Task<Scene> LoadAsync(string name)
    {
        await Wait.NextFrame();
        return Load(name);
    }

    public Scene Load(string name)
    {
        var layout = layouts.GetValueOrDefault(name)?.Invoke() ?? throw new ArgumentException($"There is no scene \"{name}\".");
        var scene = new Scene(name, layout.Scope?.Build(ParentOf(layout.Scope), extraInstallers));
        var previous = Active;
        loaded.Add(Active = scene);

        foreach (var root in layout.Roots)
            scene.Add(root);
        scene.Services?.Initialize();
        if (scene.Services is { } services)
            new SceneObject("Entry points", new EntryPointStarter(services)).MoveTo(null, scene, keepWorldPlacement: false);
        scene.SetRunning(true);

        Active = previous;
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Unloads in the next frame. A scene that is not loaded is left alone.</summary>
    public async Task UnloadAsync(string name)
    {
        if (GetLoaded(name) is not { } scene)
            return;

        await Wait.NextFrame();
        Unload(scene);
    }

    public void Unload(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;

        // Whatever the scene spawns while it goes down must go down with it.
        var previous = Active;
        Active = scene;
        scene.TearDown();
        Active = previous == scene ? loaded.LastOrDefault(Persistent) : previous;
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Searches every loaded scene. It walks them whole, so keep the result.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots().Where(root => includeInactive || root.Active))
            root.Collect(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first object of that name in any loaded scene, active or not.</summary>
    public SceneObject? FindObject(string name) =>
        AllRoots().Select(root => root.Find(name)).FirstOrDefault(match => match is not null);

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
    }

    private IEnumerable<SceneObject> AllRoots() => loaded.SelectMany(scene => scene.Roots.ToArray());

    private Services? ParentOf(SceneScope scope) => scope.ParentScene is { } name
        ? GetLoaded(name)?.Services
            ?? throw new InvalidOperationException($"{scope.GetType().Name} needs the scope of \"{name}\".")
        : null;

    private sealed class EntryPointStarter(Services services) : Component
    {
        protected override void OnStart() => services.Start();
    }
}
