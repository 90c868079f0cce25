namespace Engine.Resources;

/// <summary>Templates, sprites and data by path, each made on first use and then kept.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Lazy<object?>> resources = [];

    public static ResourceCatalog Current => GameLoop.Current.Resources;

    public IReadOnlyCollection<string> Paths => resources.Keys;

    /// <summary>A later registration of the same path wins.</summary>
    public void Register(string path, Func<object?> make) => resources[path] = new Lazy<object?>(make, isThreadSafe: false);

    /// <summary>Gives none when nothing of that type is at the path.</summary>
    public T? Load<T>(string? path) where T : class => path is null ? null : resources.GetValueOrDefault(path)?.Value as T;
}
