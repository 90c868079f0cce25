/*
 * Builds walls out of a core, a trim, a plinth, pillars and detailed bays. Between turns two floor
 * points into a length, a side to detail and a placement, and leaves the model to Run, which works
 * along x and is centred on the origin. Run divides the length into equal bays and calls AddBay
 * for what lies between two pillars.
 */
using Engine.Rendering;
using static Content.Paints;

namespace Content.Levels;

public static class Walls
{
    /// <summary>
    /// The depth a wall counts for in its size. Plinth and pillars stand out beyond it.
    /// </summary>
    public const float Thickness = 1;
    public const float Height = 2.2f;

    /// <summary>For a wall that would otherwise hide the floor behind it. It blocks as much as a full one.</summary>
    public const float LowHeight = 1.1f;

    /// <summary>
    /// The length aimed at, not a fixed one: Run stretches or squeezes the bays to fill the wall.
    /// </summary>
    private const float BayLength = 3;

    /// <summary>A wall whose middle line runs between two points of the floor, with a pillar on each.</summary>
    public static SceneObject Between(Vector2 from, Vector2 to, LocationPalette palette, float height = Height)
    {
        // Pointing the run towards positive x makes the order of the two points irrelevant, except
        // when they share the same x.
        var along = to.X < from.X ? from - to : to - from;
        // A wall counts as facing the camera when it runs closer to x than to the other axis. At
        // exactly 45 degrees it does not, and is detailed on both sides.
        var wall = Run(along.Length(), palette, height, facesCamera: along.X > MathF.Abs(along.Y));
        return wall.Place(((from + to) / 2).OnGround(), Rotations.YawOf(along.OnGround()) - 90);
    }

    /// <summary>A wall along x. One that faces the camera is detailed on that side alone, any other on both.</summary>
    public static Prop Run(float length, LocationPalette palette, float height = Height, bool facesCamera = true)
    {
        var model = Prop.Sketch()
            .Box(new(0, height / 2, 0), new(length, height, 0.8f), Shade(palette.Wall, 0.62f), 0)
            .Box(new(0, height, 0), new(length, 0.24f, Thickness), palette.Trim)
            .Box(new(0, height + 0.1f, 0), new(length, 0.08f, 0.66f), palette.Cap)
            .Box(new(0, 0.17f, 0), new(length, 0.34f, 1.1f), palette.Cap);
        // A length of 10 gives 3 bays of 3.33. The minimum of 1 keeps a short wall from dividing
        // by zero.
        var bays = Math.Max(1, Scalar.RoundToInt(length / BayLength));
        var bay = length / bays;
        // Runs one step past the last bay, since n bays need n + 1 pillars.
        for (var i = 0; i <= bays; i++)
        {
            var (x, isEnd) = (i * bay - length / 2, i == 0 || i == bays);
            var pillar = isEnd ? new Vector3(1.24f, height + 0.34f, 1.24f) : new Vector3(0.56f, height + 0.24f, 1.36f);
            model.Box(new(x, pillar.Y / 2, 0), pillar, Shade(palette.Wall, 1.12f), 0.09f).Taper(isEnd ? 0.92f : 0.86f)
                .Box(new(x, 0.55f, 0), new(0.3f, 0.14f, pillar.Z + 0.01f), Amber, 0);
            // Only a wall of a single bay can fall to 1.6 or below, as two bays need a length of
            // about 4.5. Such a stub gets its pillars and no panel.
            if (i < bays && bay > 1.6f)
                AddBay(model, palette, new(x + bay / 2, height), bay, hasVent: i % 2 == 1, facesCamera);
        }

        // Takes the constant Height and not the parameter, which is what makes a low wall block
        // like a full one. The added Thickness covers half a unit past each end, where the pillars
        // stand.
        return new("Wall", model.Build(), new(length + Thickness, Height, Thickness));
    }

    private static void AddBay(
        ModelBuilder model, LocationPalette palette, Vector2 top, float length, bool hasVent, bool facesCamera)
    {
        var (x, height) = (top.X, top.Y);
        model.Box(new(x, height * 0.46f, 0), new(length - 0.8f, height * 0.5f, 0.96f), palette.Wall, 0.05f);
        // Low walls end here with a bare panel, without light strip, glow, lamp or vent.
        if (height < Height)
            return;

        // Facing the camera, the strip spans z from -0.36 to 0.56: its back end stays inside the
        // core, which reaches 0.4, and only the front shows. Otherwise it spans 0.55 both ways and
        // shows on both sides.
        var (z, depth) = facesCamera ? (0.1f, 0.92f) : (0, 1.1f);
        model.Box(new(x, height * 0.79f, z), new(length / 2, 0.1f, depth), palette.WallLight).Emit(1.5f);
        if (!facesCamera)
        {
            model.Lamp(new(x, 0, 0), 3, palette.WallLight, 0.2f);
            return;
        }

        model.Glow(new(x, height * 0.79f, 0.6f), 0.5f, palette.WallLight, 0.5f, stretch: length * 0.95f)
            .Lamp(new(x, 0, 1.5f), 2.7f, palette.WallLight, 0.26f);
        // hasVent sits in the loop condition, so a bay without a vent adds no slats. Run asks for
        // one in every second bay, starting with the second.
        for (var slat = 0; hasVent && slat < 3; slat++)
            model.Box(new(x, height * 0.34f + slat * 0.2f, 0.48f), new(length * 0.36f, 0.08f, 0.04f), palette.Cap);
    }
}
