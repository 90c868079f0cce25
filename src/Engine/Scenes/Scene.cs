using System.Runtime.InteropServices;
using Engine.Composition;

namespace Engine.Scenes;

/// <summary>What a scene starts with: its objects, and the scope that serves them and all that join them later.</summary>
public sealed record SceneLayout(SceneScope? Scope, params IReadOnlyList<SceneObject> Roots);

/// <summary>A set of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, Services? services = null)
    {
        Name = name;
        Services = services;
    }

    public string Name { get; }

    /// <summary>The scene's built scope, if it has one.</summary>
    public Services? Services { get; }

    /// <summary>A live view: copy it before a loop that spawns or destroys.</summary>
    public ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(roots);

    internal bool IsRunning { get; private set; }

    /// <summary>Makes <paramref name="root"/> a root of this scene, where it stands, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(parent: null, this, keepWorldPlacement: true);
        return root;
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Inject(Component component) => Services?.Inject(component);

    internal void SetRunning(bool running)
    {
        IsRunning = running;
        foreach (var root in roots.ToArray())
            root.RefreshActivity();
    }

    // Services go last: components may use them up to their own end.
    internal void TearDown()
    {
        SetRunning(false);
        while (roots.Count > 0)
        {
            var root = roots[^1];
            root.Destroy();
            roots.Remove(root);
        }

        Services?.Dispose();
    }
}
