using Engine.Rendering;
using Engine.Resources;

namespace Content;

/// <summary>Every data/icons/NAME.png is the sprite NAME, at the resource path "Icons/NAME".</summary>
public static class IconFiles
{
    private const string Extension = ".png";

    /// <summary>The item detail panel asks for a large twin of an item's icon. One picture is sharp enough for both.</summary>
    private const string LargeSuffix = "_512";

    private static readonly Dictionary<string, string> PathsByName = DataFiles.In("icons")
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The PNG of the sprite with that name, if there is one.</summary>
    public static byte[]? Read(string name) => PathsByName.TryGetValue(name, out var path) ? DataFiles.Read(path) : null;

    internal static void Register(ResourceCatalog resources)
    {
        foreach (var name in PathsByName.Keys)
        {
            var sprite = new Sprite(name);
            resources.Register($"Icons/{name}", () => sprite);
            resources.Register($"Icons/{name}{LargeSuffix}", () => sprite);
        }
    }
}
