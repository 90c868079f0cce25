namespace Engine.Scenes;

/// <summary>A recipe for an object tree. Every use runs the recipe anew; nothing is ever copied.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A fresh tree in no scene: nothing in it is injected or created yet.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = Name;
        return root;
    }

    /// <summary>Brings a fresh tree to life below <paramref name="parent"/>, or as a root of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) =>
        parent?.AddChild(Build()) ?? SceneDirector.Current.Active.Add(Build());

    /// <summary>Brings a fresh tree to life in the active scene, already in place when its hooks run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var root = Build();
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return SceneDirector.Current.Active.Add(root);
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which is what its users get back.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Object) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Spawn(SceneObject?)"/>
    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();

    /// <inheritdoc cref="Template.Spawn(Vector3, Quaternion?)"/>
    public new T Spawn(Vector3 position, Quaternion? rotation = null) => base.Spawn(position, rotation).Require<T>();
}
