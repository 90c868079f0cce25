/*
 * Models the glacier's props in code: a pod with a sleeper, a cluster of ice and a snowy tree. The
 * pod stacks thin glowing panels on one leaning body, while the spikes and the tree come from
 * loops that derive each piece's size, place and turn from its index. Snow and ice have fixed
 * colours here, and the palette gives the rest.
 */
using static Content.Paints;

namespace Content.Levels;

/// <summary>What is frozen, on purpose or not.</summary>
internal static class GlacierProps
{
    private const int Snow = 0xDDEBF8;
    private const int Ice = 0x9FDCF5;

    /// <summary>Somebody sleeps behind its glass.</summary>
    public static Prop CryoPod(LocationPalette palette)
    {
        // Body, glass and sleeper share this angle, but their centres are fixed numbers that suit
        // it. Changing it alone would pull the panels off the body's face.
        const float tilt = -24;
        var sleeper = Shade(palette.Fluid, 0.3f);
        return new("Cryo pod", Prop.Sketch()
            .Box(new(0, 0.18f, 0), new(1.5f, 0.36f, 1.5f), palette.Cap)
            .Box(new(0, 1.1f, -0.1f), new(1.25f, 2, 0.8f), Snow, 0.24f).Turn(x: tilt)
            .Box(new(0, 1.29f, 0.25f), new(0.8f, 1.4f, 0.06f), Shade(palette.Fluid, 0.8f)).Turn(x: tilt).Emit(1.4f)
            .Box(new(0, 1.68f, 0.11f), new(0.3f, 0.3f, 0.06f), sleeper).Turn(x: tilt).Emit()
            .Box(new(0, 1.29f, 0.28f), new(0.5f, 0.46f, 0.06f), sleeper).Turn(x: tilt).Emit()
            .Box(new(0, 0.92f, 0.45f), new(0.3f, 0.42f, 0.06f), sleeper).Turn(x: tilt).Emit()
            .Lamp(new(0, 0, 0.8f), 2.4f, palette.Fluid, 0.3f)
            .Build(), new(1.5f, 2, 1.5f));
    }

    public static Prop IceSpikes()
    {
        var model = Prop.Sketch().Box(new(0, 0.1f, 0), new(1.3f, 0.3f, 1.2f), Snow, 0.14f).Taper(0.7f);
        for (var spike = 0; spike < 5; spike++)
        {
            // Spike 0 has no lean, so it stands upright in the middle at 1.7. The others point
            // outward in steps of 85 degrees and shrink by 0.24 each, down to 0.74.
            var (lean, height) = (Rotations.Yaw(spike * 85).Rotate(Vector3.UnitX) * Math.Min(spike, 1), 1.7f - spike * 0.24f);
            model.Box(lean * 0.42f + Vector3.UnitY * height / 2, new(0.5f, height, 0.5f), Shade(Ice, 1 - spike * 0.05f), 0)
                .Taper(0.12f).Turn(x: lean.Z * 22, y: 20, z: -lean.X * 22).Emit(0.35f);
        }

        return new("Ice spikes", model.Build(), new(1.4f, 1, 1.3f));
    }

    public static Prop Pine(LocationPalette palette)
    {
        var model = Prop.Sketch().Cylinder(new(0, 0.25f, 0), 0.3f, 0.5f, palette.Cap);
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers sit at 0.85, 1.47 and 2.09 and narrow from 1.7 to 0.86. Each snow cap
            // takes its tier's turn and rises 0.075 above it, so that it shows.
            var (y, width) = (0.85f + tier * 0.62f, 1.7f - tier * 0.42f);
            model.Box(new(0, y, 0), new(width, 0.9f, width), Shade(palette.Plant, 0.75f), 0).Taper(0.2f).Turn(y: tier * 40)
                .Box(new(0, y + 0.25f, 0), new(width * 0.66f, 0.55f, width * 0.66f), Snow, 0).Taper(0.15f).Turn(y: tier * 40);
        }

        return new("Pine", model.Build(), new(1, 2.4f, 1));
    }
}
