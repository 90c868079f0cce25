/*
 * Paints a level's floor and gives it the slabs that carry weight. Create lays patches on a floor
 * plan, later ones over earlier: first the openings, then each room with its motif and name, then
 * door stripes, map paint and landing pads. That order decides what covers what. The colliders are
 * made apart from the paint, so a change to one does not move the other.
 */
using Content.Levels.Maps;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Levels;

internal static class LevelFloor
{
    private const float NameHeight = 0.85f;

    /// <summary>Neighbouring rooms differ a little, so that each reads as a place of its own.</summary>
    private static readonly float[] Shades = [1, 0.9f, 1.08f];

    public static SceneObject Create(LevelMap map)
    {
        var plan = new FloorPlan(map.Palette, map.Min, map.Max);
        // A darker strip, one unit wider than the gap and 4 deep. It goes down before the rooms,
        // so that they cover whatever part of it reaches into them. Any yaw but 0 counts as a
        // quarter turn.
        foreach (var opening in map.Openings)
            plan.Room(opening.Center, opening.Yaw == 0 ? new(opening.Gap + 1, 4) : new(4, opening.Gap + 1), shade: 0.8f);
        foreach (var (index, room) in map.Rooms.Index())
        {
            // The shades repeat, so room 3 looks like room 0 again. Outdoor rooms ignore the
            // shade.
            LayRoom(plan, room, Shades[index % Shades.Length]);
            FloorMotifs.Lay(plan, room, map.Palette, variant: index);
            if (PlaceForName(map, room) is { } place)
                plan.Lettering(room.Symbol.Name, place, NameHeight, Paints.Shade(map.Palette.Walkway, 1.25f));
        }

        foreach (var door in map.Openings.Where(opening => opening.Symbol is not Symbol.Arch))
        {
            // Points across the opening, so the stripes lie 1.2 to either side of the door. The
            // exit's lettering goes 2.4 out, on the side of lower coordinates.
            var apron = (door.Yaw == 0 ? Vector2.UnitY : Vector2.UnitX) * 1.2f;
            plan.Stripes(door.Center + apron, door.Gap, door.Yaw).Stripes(door.Center - apron, door.Gap, door.Yaw);
            if (door.Symbol is Symbol.ExitDoor)
                plan.Lettering("Exit", door.Center - 2 * apron, height: 0.8f, Paints.Silver);
        }

        foreach (var (paint, mark) in map.All<Symbol.Paint>())
            Paint(plan, paint, mark.Cell.Center, map.Palette.Fluid);
        foreach (var (_, mark) in map.All<Symbol.Extraction>())
            plan.LandingPad(mark.Cell.Center + ExtractionSite.PadOffset);

        // Only the rooms and the ways between them bear weight, so that nothing is ever sent to a place outside the walls.
        return new SceneObject("Floor", plan.Build()).WithChildren(
        [
            .. map.Rooms.Select(room => Slab(room.Center, room.Size)),
            .. map.Openings.Where(way => way.Rooms.Count > 1).Select(way => Slab(way.Center, new(way.Gap, Cell.Size.Y), way.Yaw)),
        ]);
    }

    private static void LayRoom(FloorPlan plan, MapRoom room, float shade)
    {
        if (room.Symbol.IsOutdoors)
            plan.Yard(room.Center, room.Size);
        else
            plan.Room(room.Center, room.Size, shade);

        if (!room.Symbol.HasWalkway)
            return;

        // Stays about 4 inside the walls, with edges moved to even coordinates where the panels
        // meet. The room must be well over 8 each way, or nothing is left between the two corners.
        var (min, max) = (OnPanelEdge(room.Min + new Vector2(4)), OnPanelEdge(room.Max - new Vector2(4)));
        plan.Walkway((min + max) / 2, max - min);
    }

    /// <summary>As near the middle as it can be with nothing standing on it. The arena has its landing pad instead.</summary>
    private static Vector2? PlaceForName(LevelMap map, MapRoom room)
    {
        var marks = map.Marks.Where(mark => mark.Room == room).ToList();
        if (marks.Exists(mark => mark.Symbol is Symbol.Extraction))
            return null;

        // Half the space the name needs, taking each letter to be as wide as it is high, plus a
        // margin. Seven letters give 7 * 0.85 / 2 + 0.8, or 3.775 to each side.
        var reach = new Vector2(room.Symbol.Name.Length * NameHeight / 2 + 0.8f, 1.5f);
        // Tries 36 places, from 4 left to 4 right and up to 3 along y. The fewest lasting marks in
        // reach wins, then the shortest distance from the middle, so a crowded room still gets its
        // name.
        var places =
            from x in Enumerable.Range(-4, 9)
            from y in Enumerable.Range(0, 4)
            let place = room.Center + new Vector2(x, y)
            orderby marks.Count(mark => IsLasting(mark) && Vector2.LessThanAll(Vector2.Abs(mark.Cell.Center - place), reach)),
                x * x + y * y
            select place;
        return places.First();

        static bool IsLasting(MapMark mark) => mark.Symbol is not (Symbol.Guard or Symbol.Spawn or Symbol.Start);
    }

    /// <summary>
    /// Rounds to the nearest multiple of 2: 4.6 becomes 4 and 5.4 becomes 6.
    /// </summary>
    private static Vector2 OnPanelEdge(Vector2 point) => Vector2.Round(point / 2) * 2;

    /// <summary>
    /// Any other kind becomes a stain in the palette's fluid colour.
    /// </summary>
    private static FloorPlan Paint(FloorPlan plan, Symbol.Paint paint, Vector2 center, int fluid) => paint.Kind switch
    {
        FloorPaint.Arrows => plan.Arrows(center, paint.Yaw),
        FloorPaint.Stripes => plan.Stripes(center, length: 6, paint.Yaw),
        FloorPaint.Scorch => plan.Scorch(center, radius: 2),
        FloorPaint.Drift => plan.Drift(center, new(7, 4.5f)),
        _ => plan.Lay(new(FloorPattern.Stain, center, new(4.4f, 3.4f), Color.Hex(fluid, 0.4f))),
    };

    /// <summary>
    /// The box is 1 thick and centred half a unit down, so its top lies level with the ground.
    /// </summary>
    private static SceneObject Slab(Vector2 center, Vector2 size, float yaw = 0) =>
        new SceneObject(
            "Slab", new BoxCollider { Size = new(size.X, 1, size.Y), Center = -Vector3.UnitY / 2 })
        { Layer = Layers.Ground }
            .At(center.OnGround(), yaw);
}
