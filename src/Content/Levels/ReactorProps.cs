/*
 * Builds the props of the reactor theme, each from a fresh sketch to a finished Prop with its own
 * size. The methods share no state and depend on the palette alone, apart from fixed paints such
 * as Green and Silver. Taper, Turn and Emit are written right behind the part they are meant for,
 * so take care when inserting a part into a chain.
 */
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>What makes and carries power.</summary>
internal static class ReactorProps
{
    /// <summary>A ball of plasma held between four claws.</summary>
    public static Prop PlasmaCore(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.2f, 0), new(2.2f, 0.4f, 1.4f), palette.Cap)
            .Cylinder(new(0, 0.5f, 0), 1.2f, 0.3f, palette.Trim).Taper(0.7f)
            .Sphere(new(0, 1.4f, 0), 1.05f, palette.Fluid).Emit(2)
            .Glow(new(0, 1.4f, 0), 1.6f, palette.Fluid, 0.45f)
            .Lamp(Vector3.Zero, 3.4f, palette.Fluid, 0.45f);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                // The knuckle lies further out (0.95) than the foot (0.75) and the tip (0.45), so
                // each claw bends outwards round the ball and closes in above it.
                var knuckle = new Vector3(x * 0.95f, 1.35f, z * 0.45f);
                model.Limb(new(x * 0.75f, 0.3f, z * 0.45f), knuckle, 0.19f, palette.Trim)
                    .Limb(knuckle, new(x * 0.45f, 2.15f, z * 0.25f), 0.19f, Silver).Taper(0.3f);
            }
        }

        // The size is not the extent of the model: it is 1.5 high, while the claws reach up to
        // 2.15.
        return new("Plasma core", model.Build(), new(2.2f, 1.5f, 1.4f));
    }

    public static Prop Coil(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.25f, 0), new(1.4f, 0.5f, 1.4f), palette.Wall).Taper(0.75f)
            .Cylinder(new(0, 1.3f, 0), 0.32f, 1.7f, palette.Fluid).Emit(1.6f)
            .Box(new(0, 2.25f, 0), new(0.4f), Shade(palette.Fluid, 1.3f)).Turn(x: 45, y: 45).Emit(1.8f)
            .Glow(new(0, 2.25f, 0), 0.9f, palette.Fluid, 0.45f)
            .Lamp(Vector3.Zero, 2.4f, palette.Fluid, 0.3f);
        // Rings sit at heights 0.8, 1.25 and 1.7 and shrink from 1.1 to 0.88 and 0.66, all within
        // the rod, which spans 0.45 to 2.15.
        for (var ring = 0; ring < 3; ring++)
            model.Cylinder(new(0, 0.8f + ring * 0.45f, 0), 1.1f - ring * 0.22f, 0.12f, Shade(palette.Trim, 1.4f));
        return new("Coil", model.Build(), new(1.5f, 2, 1.5f));
    }

    public static Prop FuelRods(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.18f, 0), new(0.8f, 0.36f, 0.8f), palette.Cap, 0)
            .Box(new(0, 0.75f, 0), new(0.8f, 0.1f, 0.8f), palette.Trim);
        foreach (var x in Sides)
        {
            // A rod spans 0.25 to 1.15 in height, so it starts inside the base, whose top is at
            // 0.36, and passes through the plate at 0.75.
            foreach (var z in Sides)
                model.Box(new(x * 0.19f, 0.7f, z * 0.19f), new(0.17f, 0.9f, 0.17f), Shade(Green, 0.8f)).Emit(1.3f);
        }

        return new("Fuel rods", model.Build(), new(0.8f, 1.1f, 0.8f));
    }
}
