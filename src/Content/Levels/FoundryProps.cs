/*
 * Models the foundry's props in code, out of boxes and cylinders. Each method sketches the shapes,
 * lights them with a lamp in the palette's fluid colour and wraps the built model in a named prop.
 * Taper, Turn and Emit act on the shape just before them in the chain, so their place matters.
 * Most colours come from the palette, so that the props follow their location.
 */
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>What melts and casts metal.</summary>
internal static class FoundryProps
{
    private const int Brick = 0x7A4438;

    /// <summary>
    /// The bars stand at x -0.36, 0 and 0.36. Their fronts reach z 0.80 against 0.75 for the
    /// glowing mouth, so they show dark in front of it.
    /// </summary>
    public static Prop Furnace(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.65f, 0), new(2.2f, 1.3f, 1.4f), Brick, 0.1f)
            .Box(new(0, 1.55f, -0.05f), new(2.1f, 0.5f, 1.3f), palette.Trim, 0).Taper(0.5f)
            .Cylinder(new(0, 2.05f, -0.05f), 0.66f, 0.7f, palette.Cap)
            .Box(new(0, 2.4f, -0.05f), new(0.34f, 0.02f, 0.34f), palette.Fluid).Emit(1.5f)
            .Box(new(0, 0.6f, 0.69f), new(1.6f, 0.95f, 0.08f), palette.Cap)
            .Box(new(0, 0.6f, 0.72f), new(1.36f, 0.72f, 0.06f), palette.Fluid).Emit(2)
            .Glow(new(0, 0.6f, 0.9f), 1.3f, palette.Fluid, 0.4f)
            .Lamp(new(0, 0, 1.3f), 3.2f, palette.Fluid, 0.5f);
        for (var bar = -1; bar <= 1; bar++)
            model.Box(new(bar * 0.36f, 0.6f, 0.77f), new(0.09f, 0.8f, 0.06f), Ink);
        return new("Furnace", model.Build(), new(2.2f, 1.5f, 1.4f));
    }

    public static Prop Crucible(LocationPalette palette)
    {
        // Turned over, the tapered cylinder has its narrow end at the bottom. The melt tops out at
        // 1.31, just over the rim's 1.29, or the rim would hide it.
        var model = Prop.Sketch()
            .Cylinder(new(0, 0.7f, 0), 1.36f, 1.1f, palette.Wall, 0.1f).Taper(0.7f).Turn(x: 180)
            .Cylinder(new(0, 1.2f, 0), 1.46f, 0.18f, palette.Trim)
            .Cylinder(new(0, 1.29f, 0), 1.14f, 0.04f, palette.Fluid, 0).Emit(2)
            .Glow(new(0, 1.4f, 0), 1.2f, palette.Fluid, 0.35f)
            .Lamp(Vector3.Zero, 2.8f, palette.Fluid, 0.4f);
        foreach (var side in Sides)
            model.Box(new(side * 0.72f, 0.55f, 0), new(0.16f, 1.1f, 0.9f), palette.Cap, 0).Taper(0.4f);
        return new("Crucible", model.Build(), new(1.5f, 2, 1.5f));
    }

    /// <summary>The ingots on it cool as they go.</summary>
    public static Prop CastingLine(LocationPalette palette)
    {
        ReadOnlySpan<int> heats = [Steel, Brick, Shade(Orange, 0.8f), Orange, Amber];
        var model = DepotProps.Belt(palette).Lamp(new(1.5f, 0, 0), 2.4f, palette.Fluid, 0.3f);
        // Five ingots run from x -2.24 to 2.24, and the glow rises from 0 for steel to 1.6 for
        // amber at the end near the lamp. The 2 centres a row of five, so it must change with the
        // number of heats.
        for (var i = 0; i < heats.Length; i++)
            model.Box(new((i - 2) * 1.12f, 0.72f, 0), new(0.8f, 0.24f, 0.46f), heats[i], 0).Taper(0.75f).Emit(i * 0.4f);
        return new("Casting line", model.Build(), new(6, 0.7f, 1));
    }

    /// <summary>Melt runs under a grating that is level with the floor.</summary>
    public static Prop Runnel(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.01f, 0), new(4.3f, 0.02f, 1.1f), palette.Cap)
            .Lamp(Vector3.Zero, 2.8f, palette.Fluid, 0.25f);
        // Nine slots, 0.2 wide and 0.45 apart, span x -1.9 to 1.9, inside the plate's 2.15.
        for (var slot = -4; slot <= 4; slot++)
            model.Box(new(slot * 0.45f, 0.02f, 0), new(0.2f, 0.03f, 0.76f), Shade(palette.Fluid, 0.75f)).Emit(1.2f);
        return new("Runnel", model.Build());
    }
}
