/*
 * Looks up embedded resources by their path within the data folder, through a dictionary that is
 * filled once and that listing and reading share.
 */
namespace Content;

/// <summary>The files of the data folder, which the build embeds, by paths such as "icons/uzi.png".</summary>
public static class DataFiles
{
    /// <summary>Made by the build from the CSV files in "tables".</summary>
    public const string ConfigDatabase = "game_config.bytes";

    private const string Prefix = "data/";

    private static readonly Dictionary<string, string> ResourceNames = typeof(DataFiles).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    /// <summary>
    /// Includes files of nested folders, in an order that no culture setting changes; an unknown
    /// folder gives an empty sequence.
    /// </summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static byte[] Read(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        // Disposing the reader closes the stream too.
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    private static Stream Open(string path) => ResourceNames.TryGetValue(path, out var name)
        ? typeof(DataFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no data file \"{path}\".");
}
