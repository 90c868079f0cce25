/*
 * Models the machines and lights that furnish a level, coloured from the location's palette. Each
 * method starts from Prop.Sketch, whose +z faces the camera, chains primitive shapes, and wraps
 * the built model in a Prop with the box that it blocks. Calls such as Turn, Taper and Emit shape
 * the primitive just before them, so their place in the chain matters. Repeated parts are added in
 * loops before Build is called.
 */
using static Content.Paints;

namespace Content.Levels;

internal static class MachineProps
{
    public static Prop Tank(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Cylinder(new(0, 0.2f, 0), 1.6f, 0.4f, palette.Cap, 0.08f)
            .Cylinder(new(0, 1, 0), 1.16f, 1.3f, Shade(palette.Fluid, 0.62f)).Emit(1.7f)
            .Cylinder(new(0, 1.75f, 0), 1.45f, 0.34f, palette.Trim, 0.1f)
            .Cylinder(new(0, 1.95f, 0), 0.7f, 0.16f, palette.Cap)
            .Glow(new(0, 0.9f, 0.3f), 1.4f, palette.Fluid, 0.3f)
            .Lamp(new(0, 0, 0.4f), 3, palette.Fluid, 0.35f);
        // Four struts at 45, 135, 225 and 315 degrees. The frame is turned instead of the box, so
        // every strut can use the same position, 0.62 out from the middle.
        for (var strut = 0; strut < 4; strut++)
            model.Frame(yaw: 45 + strut * 90).Box(new(0, 1, 0.62f), new(0.16f, 1.4f, 0.16f), palette.Cap);
        return new("Tank", model.Build(), new(1.5f, 2, 1.5f));
    }

    /// <summary>
    /// The screen paint colours the bars, the glow and the lamp, and a darker shade of it the
    /// screen itself, so two consoles can differ within one palette.
    /// </summary>
    public static Prop Console(LocationPalette palette, int screen)
    {
        ReadOnlySpan<float> bars = [0.2f, 0.4f, 0.16f, 0.3f, 0.42f];
        var model = Prop.Sketch()
            .Box(new(0, 0.42f, 0), new(1.7f, 0.84f, 0.8f), palette.Wall)
            .Box(new(0, 0.9f, 0.12f), new(1.8f, 0.16f, 0.8f), palette.Trim).Turn(x: 14)
            .Box(new(0, 1.3f, -0.22f), new(1.5f, 0.8f, 0.14f), Navy).Turn(x: -24)
            .Box(new(0, 1.33f, -0.15f), new(1.3f, 0.6f, 0.04f), Shade(screen, 0.42f)).Turn(x: -24).Emit()
            .Glow(new(0, 1.3f, 0), 1.1f, screen, 0.22f)
            .Lamp(new(0, 0, 1), 2, screen, 0.25f);
        for (var i = 0; i < bars.Length; i++)
        {
            // Bars stand on a common base line at height 1.12, hence the half height in y. The
            // shift in z follows the screen's lean of 24 degrees, as half its tangent is about
            // 0.22: a bar of 0.4 has its middle at y 1.32 and z -0.108. Change the angle and this
            // factor must change too.
            model.Box(new(-0.46f + i * 0.23f, 1.12f + bars[i] / 2, -0.02f - bars[i] * 0.22f), new(0.13f, bars[i], 0.03f), screen)
                .Turn(x: -24).Emit(1.2f)
                .Box(new(-0.56f + i * 0.28f, 0.96f, 0.3f), new(0.16f, 0.05f, 0.12f), i == 1 ? Amber : Navy).Turn(x: 14);
        }

        return new("Console", model.Build(), new(1.8f, 1.5f, 0.9f));
    }

    public static Prop Server(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.95f, 0), new(1, 1.9f, 0.9f), palette.Wall)
            .Box(new(0, 1.91f, 0), new(0.7f, 0.04f, 0.6f), palette.Cap)
            .Box(new(0, 1, 0.44f), new(0.8f, 1.5f, 0.06f), Ink)
            .Lamp(new(0, 0, 0.9f), 1.6f, palette.Fluid, 0.2f);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // Odd shelves have a strip that is 0.1 shorter. Moving its middle by half of that
            // keeps the right end at 0.31 on all four shelves, while the left end alternates
            // between -0.11 and -0.01.
            var (y, shift) = (0.5f + shelf * 0.34f, shelf % 2 * 0.1f);
            model.Box(new(0.1f + shift / 2, y, 0.48f), new(0.42f - shift, 0.07f, 0.03f), palette.Fluid).Emit(1.3f)
                .Box(new(-0.26f, y, 0.48f), new(0.08f, 0.07f, 0.03f), shelf == 2 ? Amber : Green).Emit();
        }

        return new("Server", model.Build(), new(1, 1.9f, 0.9f));
    }

    public static Prop Generator(LocationPalette palette)
    {
        // The barrel is a cylinder laid along x by the turn of 90 degrees about z, and so are the
        // coils below.
        var model = Prop.Sketch()
            .Box(new(0, 0.15f, 0), new(2.2f, 0.3f, 1.4f), palette.Cap)
            .Cylinder(new(0.3f, 0.8f, 0), 1.1f, 1.4f, palette.Machinery, 0.1f).Turn(z: 90)
            .Box(new(-0.7f, 0.85f, 0), new(0.7f, 1.2f, 1.25f), palette.Trim, 0.1f)
            .Box(new(-0.7f, 1.05f, 0.62f), new(0.4f, 0.14f, 0.04f), Green).Emit(1.2f)
            .Cylinder(new(-0.7f, 1.6f, -0.25f), 0.26f, 0.5f, palette.Cap)
            .Lamp(new(0.3f, 0, 0.8f), 2.2f, palette.Fluid, 0.25f);
        // Coils are 1.16 wide against the barrel's 1.1, so they stand out by 0.03 all round and
        // don't flicker against its surface.
        for (var coil = 0; coil < 3; coil++)
            model.Cylinder(new(coil * 0.35f, 0.8f, 0), 1.16f, 0.09f, palette.Fluid, 0.01f).Turn(z: 90).Emit(1.2f);
        return new("Generator", model.Build(), new(2.2f, 1.5f, 1.4f));
    }

    public static Prop LampPost(LocationPalette palette) => new("Lamp post", Prop.Sketch()
        .Cylinder(new(0, 0.12f, 0), 0.6f, 0.24f, palette.Cap).Taper(0.7f)
        .Cylinder(new(0, 1, 0), 0.16f, 1.8f, palette.Trim)
        .Cylinder(new(0, 1.95f, 0), 0.4f, 0.36f, palette.WallLight).Emit(1.6f)
        .Cylinder(new(0, 2.18f, 0), 0.46f, 0.12f, palette.Cap).Taper(0.6f)
        .Glow(new(0, 1.95f, 0), 1.1f, palette.WallLight, 0.5f)
        .Lamp(Vector3.Zero, 4.5f, palette.WallLight, 0.32f)
        .Build(), new(0.4f, 2.2f, 0.4f));

    /// <summary>
    /// Has no footprint, so Place adds no collider and the lights can be walked over.
    /// </summary>
    public static Prop LandingLights()
    {
        var model = Prop.Sketch();
        for (var light = 0; light < 12; light++)
        {
            // Twelve lights, 30 degrees apart from 15 on, sit 0.15 inside the edge of the pad.
            // Taking the radius from FloorPlan keeps them on the rim if the pad is resized.
            model.Frame(Rotations.Yaw(15 + light * 30).Rotate(Vector3.UnitZ) * (FloorPlan.PadRadius - 0.15f))
                .Cylinder(new(0, 0.06f, 0), 0.32f, 0.12f, Navy)
                .Cylinder(new(0, 0.14f, 0), 0.2f, 0.1f, Cyan).Emit(1.8f)
                .Glow(new(0, 0.2f, 0), 0.55f, Cyan, 0.6f)
                .Lamp(Vector3.Zero, 1.2f, Cyan, 0.22f);
        }

        return new("Landing lights", model.Build());
    }

    /// <summary>
    /// Two pipes along x, centred on the origin, so they reach half the length to either side.
    /// </summary>
    public static Prop Pipes(LocationPalette palette, float length)
    {
        const float collarSpacing = 2.4f;
        var model = Prop.Sketch();
        ReadOnlySpan<(float, float, int)> pipes = [(-0.25f, 0.5f, palette.Wall), (0.28f, 0.4f, Shade(Amber, 0.65f))];
        foreach (var (z, width, paint) in pipes)
        {
            // An axis at 0.7 of the width lifts the pipe off the floor and leaves room for the
            // collars, whose radius is 0.625 of that width.
            model.Cylinder(new(0, width * 0.7f, z), width, length, paint).Turn(z: 90);
            // Collars begin 0.3 from the left end and repeat until the right one: a length of 6
            // puts them at -2.7, -0.3 and 2.1.
            for (var x = 0.3f - length / 2; x < length / 2; x += collarSpacing)
                model.Cylinder(new(x, width * 0.7f, z), width * 1.25f, 0.22f, palette.Trim).Turn(z: 90);
        }

        return new("Pipes", model.Build(), new(length, 0.7f, 1));
    }
}
