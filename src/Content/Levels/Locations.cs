/*
 * Finds the locations by counting the map files in the levels folder, and registers for each a
 * template that reads its map and builds the level from it.
 */
using Content.Levels.Maps;
using Engine.Resources;

namespace Content.Levels;

public static class Locations
{
    /// <summary>
    /// Locations are addressed as 1 to Count, so the files must be numbered from 1 without a gap.
    /// </summary>
    public static int Count { get; } = DataFiles.In("levels").Count(file => file.EndsWith(".map", StringComparison.Ordinal));

    public static LevelMap Map(int location)
    {
        var file = $"levels/location{location}.map";
        return LevelMapReader.Read(file, DataFiles.ReadText(file));
    }

    internal static void Register(ResourceCatalog resources)
    {
        foreach (var location in Enumerable.Range(1, Count))
        {
            var name = $"Location{location}";
            resources.Register($"Levels/{name}", () => new Template(name, () => LevelBuilder.Build(Map(location))));
        }
    }
}
