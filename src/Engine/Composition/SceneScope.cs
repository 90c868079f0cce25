namespace Engine.Composition;

/// <summary>Says which services live and die with a scene.</summary>
public abstract class SceneScope
{
    /// <summary>The loaded scene whose services this scope inherits; none for a root scope.</summary>
    public string? ParentScene { get; init; }

    internal Services Build(Services? parent, IEnumerable<Action<ScopeBuilder>> extraInstallers) =>
        new(parent, builder =>
        {
            Configure(builder);
            foreach (var install in extraInstallers)
                install(builder);
        });

    protected abstract void Configure(ScopeBuilder builder);
}
