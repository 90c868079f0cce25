/*
 * Builds the camp's props and its cactus as models that stand on a floor at y 0, with part of
 * their colours from the location's palette. Each method makes a new Prop and shares no state with
 * the others. Most shapes overlap on purpose, so moving one can open a gap or leave two faces in
 * the same plane.
 */
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>An army's camp, and what grows round it.</summary>
internal static class DesertProps
{
    private const int Canvas = 0xA89C70;

    public static Prop Tent(LocationPalette palette)
    {
        // The second box is the gable: 1.2 square and turned by 45 degrees, it peaks at 1 + 0.85 =
        // 1.85, just inside the ridge beam at 1.88. Its length of 4.26 keeps its ends behind those
        // of the 4.3 body.
        var model = Prop.Sketch()
            .Box(new(0, 0.5f, 0), new(4.3f, 1, 1.8f), Shade(Canvas, 0.85f), 0)
            .Box(new(0, 1, 0), new(4.26f, 1.2f, 1.2f), Shade(Canvas, 0.85f), 0).Turn(x: 45)
            .Box(new(0, 1.88f, 0), new(4.7f, 0.1f, 0.12f), palette.Cap)
            .Box(new(0, 0.45f, 0.9f), new(1.1f, 0.9f, 0.06f), Ink).Taper(0.4f);
        // Side picks a roof slope along z, but a window along x, so both windows land on the front
        // at z 0.9, left and right of the entrance. The bands are thicker than the canvas and so
        // show above it.
        foreach (var side in Sides)
        {
            model.Box(new(0, 1.44f, side * 0.52f), new(4.5f, 0.08f, 1.36f), Canvas).Turn(x: side * 40)
                .Box(new(side * 1.4f, 0.6f, 0.9f), new(0.6f, 0.34f, 0.04f), palette.WallLight).Emit(0.8f);
            for (var band = -1; band <= 1; band++)
                model.Box(new(band * 1.5f, 1.45f, side * 0.53f), new(0.3f, 0.1f, 1.38f), palette.Cargo).Turn(x: side * 40);
        }

        return new("Tent", model.Build(), new(4.5f, 2, 2));
    }

    /// <summary>
    /// The bowl is turned by 228 degrees and its face by 48, half a turn apart: they share an axis,
    /// but the bowl's taper is reversed. Their centres lie 0.163 apart, which puts the thin face
    /// just in front of the bowl's half depth of 0.15.
    /// </summary>
    public static Prop RadarDish(LocationPalette palette) => new("Radar dish", Prop.Sketch()
        .Box(new(0, 0.3f, 0), new(1.4f, 0.6f, 1.3f), palette.Cargo).Taper(0.8f)
        .Box(new(0, 0.9f, -0.2f), new(0.34f, 0.9f, 0.34f), palette.Cap, 0)
        .Cylinder(new(0, 1.55f, -0.1f), 1.8f, 0.3f, Silver).Taper(0.3f).Turn(x: 228)
        .Cylinder(new(0, 1.66f, 0.02f), 1.5f, 0.02f, Shade(Silver, 0.75f), 0).Turn(x: 48)
        .Limb(new(0, 1.66f, 0), new(0.3f, 2.3f, 0.5f), 0.08f, palette.Cap)
        .Box(new(0.3f, 2.3f, 0.5f), new(0.16f), Amber).Emit(1.6f)
        .Build(), new(1.5f, 2, 1.5f));

    public static Prop Cactus(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 1, 0), new(0.46f, 2, 0.46f), palette.Plant, 0.16f)
            .Box(new(0, 2.02f, 0), new(0.16f, 0.1f, 0.16f), Amber);
        foreach (var side in Sides)
        {
            // The arms leave the trunk at different heights, 0.72 on one side and 1.08 on the
            // other, so the cactus is not symmetrical.
            var (elbow, paint) = (0.9f + side * 0.18f, Shade(palette.Plant, 0.9f));
            model.Box(new(side * 0.36f, elbow, 0), new(0.5f, 0.26f, 0.26f), paint, 0)
                .Box(new(side * 0.56f, elbow + 0.28f, 0), new(0.3f, 0.85f, 0.3f), paint, 0.11f);
        }

        return new("Cactus", model.Build(), new(1.4f, 1, 1.3f));
    }
}
