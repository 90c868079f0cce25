using Engine.Resources;

namespace Content.Levels;

internal static class LocationPictures
{
    private static readonly LocationPalette[] Palettes =
    [
        LocationPalette.Laboratory, LocationPalette.Glacier, LocationPalette.Desert, LocationPalette.Foundry,
        LocationPalette.Reactor,
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (index, palette) in Palettes.Index())
        {
            var path = $"Maps/Location{index + 1}";
            resources.Register(path, () => Dioramas.Location(path, palette));
        }
    }
}
