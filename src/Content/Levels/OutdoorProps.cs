/*
 * Models rocks, plants and sandbags from simple shapes with random sizes, turns and shades. Each
 * method creates its own Random and draws from it in a fixed order while it adds shapes. An extra
 * draw, or a changed order, therefore alters everything that comes after it in that prop.
 */
using static Content.Paints;

namespace Content.Levels;

/// <summary>Irregular things. Each has its own fixed seed, so it looks the same in every raid.</summary>
internal static class OutdoorProps
{
    private const int Burlap = 0xC9AE84;

    /// <summary>
    /// The seed comes from the size in tenths, so a rock of 1.5 uses seed 15. Rocks of different
    /// sizes vary in shape, and equal sizes look the same.
    /// </summary>
    public static Prop Rock(LocationPalette palette, float size)
    {
        var (model, random) = (Prop.Sketch(scale: size), new Random((int)(size * 10)));
        for (var i = 0; i < 3; i++)
        {
            // Three boxes shrink to 1, 0.78 and 0.56 while moving out to 0.15, 0.35 and 0.55.
            // Centres at 0.3 of the share, less than half the height, sink them into the ground.
            var (share, center) = (1 - i * 0.22f, Rotations.Yaw(i * 130).Rotate(Vector3.UnitX) * (0.15f + i * 0.2f));
            var paint = Shade(palette.Rock, random.Range(0.85f, 1.1f));
            model.Box(center with { Y = share * 0.3f }, new Vector3(1.2f, 1, 1) * share, paint, size * share * 0.14f)
                .Taper(0.66f).Turn(x: random.Range(-12, 12), y: random.Range(0, 90));
        }

        return new("Rock", model.Build(), new Vector3(1.4f, 1, 1.3f) * size);
    }

    public static Prop Pebbles(LocationPalette palette)
    {
        var (model, random) = (Prop.Sketch(), new Random(1));
        for (var i = 0; i < 5; i++)
        {
            var size = random.Range(0.1f, 0.24f);
            var center = (random.InsideUnitCircle() * 1.4f).OnGround(size * 0.2f);
            model.Box(center, new(size * 1.3f, size, size), Shade(palette.Rock, 1.15f), 0)
                .Taper(0.6f).Turn(y: random.Range(0, 90));
        }

        // Without a footprint, pebbles are no obstacle; the same goes for the shrub.
        return new("Pebbles", model.Build());
    }

    public static Prop Shrub(LocationPalette palette)
    {
        var (model, random) = (Prop.Sketch(), new Random(2));
        for (var leaf = 0; leaf < 7; leaf++)
        {
            // Seven leaves at steps of 51 degrees make 357, close to a full circle.
            var tip = Rotations.Yaw(leaf * 51).Rotate(new(0, random.Range(0.45f, 0.8f), random.Range(0.3f, 0.5f)));
            model.Limb(Vector3.Zero, tip, 0.16f, Shade(palette.Plant, random.Range(0.8f, 1.1f))).Taper(0.1f);
        }

        return new("Shrub", model.Build());
    }

    public static Prop Sandbags()
    {
        var (model, random) = (Prop.Sketch(), new Random(3));
        for (var row = 0; row < 2; row++)
        {
            for (var bag = 0; bag < 4 - row; bag++)
            {
                // The upper row has one bag fewer and is moved by half a bag, so its bags at
                // -0.74, 0 and 0.74 lie over the joints of those at -1.11, -0.37, 0.37 and 1.11.
                var center = new Vector3((bag - 1.5f + row * 0.5f) * 0.74f, 0.18f + row * 0.32f, 0);
                model.Box(center, new(0.78f, 0.36f, 0.54f), Shade(Burlap, random.Range(0.88f, 1.05f)), 0.15f)
                    .Turn(y: random.Range(-8, 8));
            }
        }

        return new("Sandbags", model.Build(), new(3, 0.7f, 0.6f));
    }
}
