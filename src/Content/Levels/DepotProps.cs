/*
 * Sketches freight props from boxes and cylinders, measured from a floor at y 0. Shapes are placed
 * by their centres, so anything that rests on a surface needs that surface's top, not its centre.
 * Parcel does this sum for cardboard boxes and is shared by the props, and Belt supplies the bare
 * machine that Conveyor loads. Some colours come from the palette, which fits the same shapes to
 * different locations.
 */
using Engine.Rendering;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>What moves and stores freight.</summary>
internal static class DepotProps
{
    private const int Cardboard = 0xB8905C;
    private const int Hazard = 0xD99226;

    public static Prop Forklift(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(-0.3f, 0.55f, 0), new(1.5f, 0.6f, 1), Hazard, 0.12f)
            .Box(new(-0.85f, 0.85f, 0), new(0.45f, 0.5f, 1.04f), Shade(Hazard, 0.75f), 0.12f)
            .Box(new(-0.35f, 1, 0), new(0.4f, 0.4f, 0.5f), Navy, 0)
            .Box(new(-0.2f, 1.7f, -0.1f), new(0.95f, 0.1f, 0.8f), Hazard)
            .Box(new(-0.5f, 1.82f, -0.1f), new(0.16f), Orange).Emit(1.6f);
        // One loop serves two directions: side spreads the mast and forks across z, but the roof
        // posts and wheels along x. Each wheel cylinder is 1.24 long and the body 1 wide, so a
        // single cylinder shows as a wheel on both flanks.
        foreach (var side in Sides)
        {
            model.Box(new(0.52f, 1, side * 0.3f), new(0.14f, 1.9f, 0.14f), palette.Cap, 0)
                .Box(new(0.9f, 0.4f, side * 0.3f), new(0.75f, 0.07f, 0.14f), Silver)
                .Box(new(-0.2f + side * 0.4f, 1.25f, 0.25f), new(0.08f, 0.9f, 0.08f), palette.Cap)
                .Cylinder(new(-0.3f + side * 0.48f, 0.28f, 0), 0.56f, 1.24f, Ink).Turn(x: 90);
        }

        // The forks' top is at 0.4 + 0.035 = 0.435, so a parcel with its foot at 0.44 rests on
        // them.
        return new("Forklift", model.Parcel(new(0.92f, 0.44f, 0), size: 0.6f).Build(), new(2.2f, 1.5f, 1.4f));
    }

    public static Prop Rack(LocationPalette palette)
    {
        // The shelves end at 0.17 and 1.15, half a thickness above their centres, and the parcels'
        // feet use those heights. Move a shelf and its parcels must move too.
        var model = Prop.Sketch()
            .Box(new(0, 0.12f, 0), new(2.4f, 0.1f, 1.2f), Hazard)
            .Box(new(0, 1.1f, -0.15f), new(2.4f, 0.1f, 0.9f), Hazard)
            .Parcel(new(-0.6f, 0.17f, 0.2f), size: 0.75f).Parcel(new(0.45f, 0.17f, 0.25f), size: 0.65f)
            .Parcel(new(-0.7f, 1.15f, -0.15f), size: 0.6f).Parcel(new(0.65f, 1.15f, -0.15f), size: 0.72f)
            .Box(new(-0.03f, 1.37f, -0.1f), new(0.45f), palette.Cargo, 0);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
                model.Box(new(x * 1.18f, 0.95f, z * 0.5f), new(0.12f, 1.9f, 0.12f), palette.Machinery, 0);
        }

        return new("Rack", model.Build(), new(2.5f, 2, 1.3f));
    }

    public static Prop Conveyor(LocationPalette palette) => new("Conveyor", Belt(palette)
        .Parcel(new(-2, 0.6f, 0), size: 0.6f).Parcel(new(-0.3f, 0.6f, 0), size: 0.48f).Parcel(new(1.8f, 0.6f, 0), size: 0.66f)
        .Build(), new(6, 0.7f, 1));

    /// <summary>An empty belt, six units along x, that carries things at a height of 0.6.</summary>
    public static ModelBuilder Belt(LocationPalette palette)
    {
        // The builder is returned unbuilt, so that a caller can add a load before calling Build.
        var model = Prop.Sketch()
            .Box(new(0, 0.28f, 0), new(6, 0.56f, 1), palette.Trim)
            .Box(new(0, 0.57f, 0), new(5.8f, 0.05f, 0.76f), Navy);
        // Nine slats, from -2.48 to 2.48, stay within the belt's half length of 2.9.
        for (var slat = -4; slat <= 4; slat++)
            model.Box(new(slat * 0.62f, 0.6f, 0), new(0.07f, 0.02f, 0.76f), palette.Wall);
        return model;
    }

    private static ModelBuilder Parcel(this ModelBuilder model, Vector3 foot, float size)
    {
        // Bigger parcels are painted darker: size 0.48 gives a shade of about 1.06, size 0.75
        // about 0.88. The tape is 0.02 larger than the box in height and depth, so it stands 0.01
        // proud instead of sharing the box's faces.
        var center = foot + Vector3.UnitY * size / 2;
        return model.Box(center, new(size), Shade(Cardboard, 1.4f - size * 0.7f), 0)
            .Box(center, new(size * 0.2f, size + 0.02f, size + 0.02f), Shade(Cardboard, 1.25f), 0);
    }
}
