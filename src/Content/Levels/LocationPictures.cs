/*
 * Builds the picture of each location as a small diorama. Register walks the table and gives the
 * catalog one factory per entry, which reads that location's map for its palette and lets the
 * entry choose its showpieces from props in that palette.
 */
using Content.Actors;
using Engine.Resources;

namespace Content.Levels;

internal static class LocationPictures
{
    /// <summary>
    /// Position decides the location: the entry at index 0 becomes Maps/Location1, so reordering
    /// the entries swaps pictures between locations.
    /// </summary>
    private static readonly Func<Props, Showpieces>[] PiecesByLocation =
    [
        set => new(set.Forklift, set.Rack, set.Container, set.Conveyor, set.SupplyCrate, Bodies.Leaper, Bodies.Gunner)
        {
            RightScale = 0.7f,
        },
        set => new(set.Pine, set.CryoPod, set.Container, set.Pine, set.IceSpikes, Bodies.Laser, Bodies.Leaper),
        set => new(set.RadarDish, set.CrateStack, set.Tent, set.Sandbags, set.Cactus, Bodies.Sniper, Bodies.Laser),
        set => new(set.Furnace, set.Crucible, set.Furnace, set.CastingLine, set.FuelBarrel, Bodies.Cannoneer, Bodies.Sniper)
        {
            RightScale = 0.7f,
        },
        set => new(set.PlasmaCore, set.Coil, set.Generator, set.PlasmaCore, set.FuelRods, Bodies.Laser, Bodies.Cannoneer),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (index, pieces) in PiecesByLocation.Index())
        {
            var path = $"Maps/Location{index + 1}";
            resources.Register(path, () =>
            {
                // Read inside the factory, so registering the pictures opens no map file.
                var palette = Locations.Map(index + 1).Palette;
                return Dioramas.Location(path, palette, pieces(new Props(palette)));
            });
        }
    }
}
